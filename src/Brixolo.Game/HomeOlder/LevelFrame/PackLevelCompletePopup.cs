/*
 * Shows the completed level's number, the player's level and a bar that runs from empty to the
 * player's share of experience. Build creates the labels and the bar, and ShowBeforeAnimation
 * fills them from the preferences and GameData at every showing. The next-level button leaves a
 * result in OutData, while the card's close button and the back key only hide the popup.
 */
namespace Brixolo.Game.HomeOlder;

/// <summary>The level frame's win: the level, and the player's level bar filling up to where it now stands.</summary>
public sealed class PackLevelCompletePopup : GamePopup
{
    const float BarTime = 0.6f;
    const float BarDelay = 0.3f;

    public static readonly GamePopupTemplate Template = new("popup_packLevelComplete", Build);

    public Label gameLevelText = null!;
    public Label playerLevelText = null!;
    public WidthBar playerLevelProgressBar = null!;

    /// <summary>What the popup closed with: the next level, or nothing.</summary>
    public string? OutData { get; private set; }

    PackLevelCompletePopup() => backButton = Hide;

    public override void ShowBeforeAnimation()
    {
        // GameLevelManager stores 0 under this key when it wakes, so the lower bound of 1 shows
        // "Level 1" when no level has been chosen.
        gameLevelText.Text =
            $"Level {Math.Max(1, Prefs.Current.GetInt(GameLevelManager.CurrentLevelKey))} complete";
        playerLevelText.Text = $"Lv.{GameData.PlayerLevel}";
        // The bound of 1 keeps the division below from having a zero divisor; 30 of 120 points
        // gives 0.25.
        var full = Math.Max(1, GameData.PlayerMaxExp);
        playerLevelProgressBar.SetProgressAnimated(0, GameData.PlayerExp / (float)full, BarTime, BarDelay);
    }

    public void OnNextLevelClicked()
    {
        // Set before Hide, so that anything reacting to the closing can already read it.
        OutData = "next-level";
        Hide();
    }

    static PackLevelCompletePopup Build()
    {
        var popup = new PackLevelCompletePopup();
        var card = new Card("Well done", popup.Hide, Hue.Mint)
        {
            new Label("", Lettering.Title.Sized(64)).Hugging().As(out popup.gameLevelText),
            new Row(24)
            {
                new Label("", Lettering.Number.Colored(Palette.Gold)).Hugging().As(out popup.playerLevelText),
                new WidthBar(40, 500, 48, Hue.Amber).As(out popup.playerLevelProgressBar),
            },
            Buttons.Primary("Next level", popup.OnNextLevelClicked).Named("Button_NextLevel"),
        };
        popup.panel = card;
        return popup.With(card);
    }
}
