/*
 * Builds a popup that hands out pooled copies, puts them back or destroys them, and shows how many
 * are ready. Build creates the popup first and fills its fields while laying out the card, so the
 * fields are null until it has run. Take, PutBackAll and DestroyAll each act on the pooler and
 * then call Refresh, which reads the pooler's own list again; the popup keeps no count itself.
 */
namespace Brixolo.Game.HomeOlder;

/// <summary>The pooler at work: coins and stars handed out from what it keeps ready, put back, or done away with.</summary>
public sealed class PoolPopup : GamePopup
{
    /// <summary>
    /// Copies shift by up to 300 sideways but only 150 up or down, since the well is 380 high: 150
    /// plus half of an 80 picture is 190, half that height.
    /// </summary>
    const float Spread = 300;
    const float StageHeight = 380;

    public static readonly GamePopupTemplate Template = new("popup_pool", Build);

    public GameObjectPooler pooler = null!;
    public Label textReady = null!;
    public Label textEmpty = null!;

    PoolPopup() => backButton = Hide;

    /// <summary>
    /// The count label is built empty, so this gives it its first text.
    /// </summary>
    public override void AfterShowAnimation() => Refresh();

    public void Take(string name)
    {
        // A null means the pooler has no copy to give, so the player gets a toast and an error
        // sound instead.
        if (pooler.GetPooledObject(name) is { } copy)
            copy.At(Rng.Range(-Spread, Spread), Rng.Range(-Spread / 2, Spread / 2));
        else
            PanelShop.Refuse($"No {name} left to hand out.");
        Refresh();
    }

    public void PutBackAll()
    {
        foreach (var item in pooler.itemsToPool)
            pooler.HideObjects(item.objectToPool);
        Refresh();
    }

    public void DestroyAll()
    {
        foreach (var item in pooler.itemsToPool)
            pooler.DestroyObjects(item.objectToPool);
        Refresh();
    }

    void Refresh()
    {
        // One active copy is enough to hide the hint.
        textEmpty.Active = !pooler.pooledObjects.Any(each => each.Copy.Active);
        // Going through the items rather than the copies keeps a template listed at 0 when none is
        // ready. With two Gem copies and one handed out, it reads "Gem 1".
        textReady.Text = string.Join(
            "   ",
            pooler.itemsToPool.Select(item =>
                $"{item.objectToPool} {pooler.pooledObjects.Count(each => each.itemName == item.objectToPool && !each.Copy.Active)}"
            )
        );
    }

    static PoolPopup Build()
    {
        var popup = new PoolPopup();
        var card = new Card("Pool", popup.Hide, Hue.Sky)
        {
            new Label("", Lettering.Body).Hugging().As(out popup.textReady),
            // The copies handed out land in this well; the words say so while it is empty.
            new Well
            {
                new Caption("What is handed out lands here.").As(out popup.textEmpty),
                new GameObjectPooler().Stretched().As(out popup.pooler),
            }.Sized(Card.InnerWidth, StageHeight),
            new Row(26)
            {
                Buttons
                    .Secondary("Coin", () => popup.Take("Coin"))
                    .Sized(Buttons.HalfWidth, Buttons.Height)
                    .Named("Button_TakeCoin"),
                Buttons
                    .Secondary("Gem", () => popup.Take("Gem"))
                    .Sized(Buttons.HalfWidth, Buttons.Height)
                    .Named("Button_TakeGem"),
            },
            new Row(26)
            {
                Buttons
                    .Secondary("Put back", popup.PutBackAll)
                    .Sized(Buttons.HalfWidth, Buttons.Height)
                    .Named("Button_PutBack"),
                Buttons
                    .Worded(Hue.Coral, "Destroy", popup.DestroyAll)
                    .Sized(Buttons.HalfWidth, Buttons.Height)
                    .Named("Button_DestroyAll"),
            },
        };
        popup.panel = card;
        return popup.With(card);
    }
}
