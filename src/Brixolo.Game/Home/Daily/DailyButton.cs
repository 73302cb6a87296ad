namespace Brixolo.Game.Home;

/// <summary>The look of a Daily button: its words, the advert mark, and a grey slab when it starts nothing.</summary>
public sealed class DailyButton(
    SlabButton button,
    Hue hue,
    Label words,
    Node advertMark,
    Label? detail = null
)
{
    /// <summary>Small enough for the countdown never to be shrunk, which would make it twitch with its digits.</summary>
    const float SpentSize = 50;

    readonly TextStyle style = words.Style;
    readonly Vector2 place = words.Position;
    readonly Vector2 room = words.Size;

    public void Show(string text, bool needsAdvert, bool isSpent)
    {
        words.Text = text;
        words.Style = isSpent ? style.Sized(SpentSize) : style;
        advertMark.Active = needsAdvert;
        button.Recolor(isSpent ? Hue.Slate : hue);

        // A second line takes the detail's place.
        var hasTwoLines = text.Contains('\n');
        detail?.Active = !hasTwoLines;
        words
            .Sized(room.X, hasTwoLines ? 0 : room.Y)
            .At(place.X, hasTwoLines ? SlabArt.LipOf(button.Size.Y) / 2 : place.Y);
    }
}
