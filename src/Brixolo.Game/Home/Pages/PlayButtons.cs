/*
 * Makes the play buttons and the lock covers in matching shapes. OnMain and Cover both arrange
 * icon, title and detail through Face, so a cover of the same size has its parts where the button
 * has them. Daily builds on OnMain and also registers its labels and mark with a DailyOffer, which
 * can then change them. The gates in ModeUnlocks choose between button and cover; nothing here
 * knows whether a mode is open.
 */
namespace Brixolo.Game.Home;

/// <summary>The buttons that start a mode, and the covers of those that are locked.</summary>
static class PlayButtons
{
    public const float PageY = -650;

    public static readonly Vector2 MainSize = new(880, 222);
    public static readonly Vector2 PageSize = new(880, 170);

    public static Label MainWords() => new("", Lettering.Title.Sized(66), TextAlign.Left);

    public static Label PageWords() => new("", Lettering.Title.Sized(64));

    public static Label Detail(string text = "") => new(text, Lettering.Detail, TextAlign.Left);

    /// <summary>A row of the main page.</summary>
    public static SlabButton OnMain(Hue hue, Action onClick, Picture icon, Label words, Label detail)
    {
        var button = new SlabButton(hue, onClick, Corner.Card) { Size = MainSize };
        button.Face.With(Face(icon, words, detail, MainSize));
        return button;
    }

    /// <summary>The one button at the foot of a mode's own page.</summary>
    public static SlabButton OnPage(Hue hue, Action onClick, Label words)
    {
        var button = new SlabButton(hue, onClick, Corner.Card) { Size = PageSize };
        // The text box is 760 by 134, which keeps the words off the button's rim.
        button.Face.Add(words.Sized(PageSize.X - 120, PageSize.Y - 36).At(0, 6));
        return button;
    }

    public static Node ClassicCover(Vector2 size) =>
        Cover("Classic", ModeUnlocks.ClassicHint, size).Named("SubPanel_Unlock_Classic");

    public static Node DailyCover(Vector2 size) =>
        Cover("Daily Challenge", ModeUnlocks.DailyHint, size).Named("SubPanel_Unlock_DailyChallenge");

    public static Node Cover(string mode, string hint, Vector2 size)
    {
        // The cover's own padlock serves as the icon, so the picture that LockCover rattles on a
        // press is the one laid out here.
        var cover = new LockCover { Size = size };
        return cover.With(
            Face(
                cover.Padlock,
                new Label(mode, Lettering.Title.Sized(60).Colored(Palette.SoftText), TextAlign.Left),
                Detail(hint).Tinted(Palette.Gold),
                size
            )
        );
    }

    /// <summary>
    /// Starts hidden; Daily passes it to the DailyButton along with the words it belongs to.
    /// </summary>
    public static Node AdvertMark() =>
        new Slab(Hue.Ground, Corner.Medium) { new Picture(Icons.Video, 60).Tinted(Palette.Gold).At(0, 4) }
            .Sized(116, 84)
            .Named("imageAdsPlayDailyChallenge")
            .Hidden();

    static Node[] Face(Picture icon, Label words, Label detail, Vector2 size)
    {
        // Everything scales with the height, so one layout serves both sizes. At 880 by 222 the
        // text starts at 218 and has 880 - 218 - 36 = 626 of room; at 880 by 170 it starts at 166
        // and has 678.
        var textStart = size.Y - 4;
        var room = size.X - textStart - 36;
        return
        [
            new Fill(Tints.IconWell, Corner.Pill) { icon.Sized(size.Y * 0.48f) }
                .Sized(size.Y * 0.69f)
                .At(Anchor.Left, size.Y / 2, 6),
            words.Sized(room, 96).Pivoted(Anchor.Left).At(Anchor.Left, textStart, 30),
            detail.Sized(room, 0).Pivoted(Anchor.Left).At(Anchor.Left, textStart, -36),
        ];
    }

    /// <summary>The Daily Challenge's main button, whose words, day of the month and advert mark follow the calendar.</summary>
    public static Node Daily(DailyOffer offer, Action press)
    {
        var words = MainWords().Named("textPlayDailyChallenge_Home");
        var (detail, mark) = (Detail("Daily Challenge"), AdvertMark());
        var leaf = new Picture(Icons.Calendar)
        {
            new Label("", Lettering.Detail.Sized(50).Colored(Palette.Ink))
                .At(0, -14)
                .As(out offer.textDayOfMonth),
        };
        var button = OnMain(Hue.Violet, press, leaf, words, detail);
        // The offer holds the plain button, while the page receives the result of Badged. Another
        // call would replace both fields of the offer, leaving the earlier button without updates
        // through them.
        offer.homeButton = new DailyButton(button, Hue.Violet, words, mark, detail);
        return button.Badged(mark);
    }
}
