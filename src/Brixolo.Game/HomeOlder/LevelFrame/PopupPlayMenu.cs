/*
 * Offers a level and hands the picked boosts to the level manager. Offer, which PopupMainMenu
 * hooks to the manager's OnMenuPlay, shows the popup and writes the level number. Build makes one
 * button for each configured boost, and StartLevel reads those same buttons to see what was
 * picked.
 */
namespace Brixolo.Game.HomeOlder;

/// <summary>The level frame's offer of one level, with the boosts to take into it.</summary>
public sealed class PopupPlayMenu : GamePopup
{
    public static readonly GamePopupTemplate Template = new("popup_playMenu", Build);

    public Label textLevel = null!;
    public readonly List<BoostButton> boosts = [];

    PopupPlayMenu() => backButton = Hide;

    public static void Offer(int level)
    {
        if (Template.Show() is PopupPlayMenu menu)
            menu.textLevel.Text = $"Level {level}";
    }

    /// <summary>Each picked boost is spent once, and goes into the level as many times as it holds.</summary>
    public void StartLevel()
    {
        Log.Info("StartLevel()");
        var manager = GameLevelManager.Instance;
        foreach (var boost in boosts.Where(boost => boost.Selected))
        {
            boost.Count--;
            // With countItems at 3, a picked boost loses one from its Count and its boostType is
            // added three times.
            manager?.boostTypes.AddRange(Enumerable.Repeat(boost.boostType, boost.parameters.countItems));
        }
        Hide();
    }

    static PopupPlayMenu Build()
    {
        var menu = new PopupPlayMenu();
        var card = new Card("Play", menu.Hide, Hue.Mint)
        {
            new Label("", Lettering.Title.Sized(64)).Hugging().As(out menu.textLevel),
            new Caption("Pick the boosts to take along."),
            new Row(18)
            {
                BoostSettings.Default.boosts.Select(each =>
                {
                    // The same button goes into the row and into boosts; the list is filled while
                    // this Select is enumerated for the row.
                    var button = new BoostButton(each);
                    menu.boosts.Add(button);
                    return (Node)button;
                }),
            },
            Buttons.Primary("Start", menu.StartLevel).Named("Button_StartLevel"),
        };
        menu.panel = card;
        return menu.With(card);
    }
}
