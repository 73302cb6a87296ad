/*
 * Puts a RecyclableListHandler over a thousand letters on a card and reacts to its events. The
 * constructor subscribes before ShowBeforeAnimation can call Setup, so Created also counts the
 * items made by the first Setup, and it is not set back between showings.
 */
namespace Brixolo.Game.HomeOlder;

/// <summary>A recycled list over a thousand letters; pressing one closes the popup and names the letter.</summary>
public sealed class LetterListPopup : GamePopup
{
    const int Letters = 1000;
    const float ListWidth = 700;
    const float ListHeight = 1100;

    /// <summary>
    /// The remainder runs through the alphabet again and again: 0 gives A, 25 gives Z, 26 gives A,
    /// and the last, 999, gives L.
    /// </summary>
    public readonly RecyclableListHandler<char> handler = new(
        [.. Enumerable.Range(0, Letters).Select(i => (char)('A' + i % 26))],
        () => new HighlightLetterButton(ListWidth),
        HighlightLetterButton.Height
    );

    public int Created { get; private set; }

    LetterListPopup()
    {
        backButton = Hide;
        handler.OnListItemCreated += _ => Created++;
        handler.OnListItemClicked += OnLetterButtonSelected;
    }

    public static LetterListPopup Build()
    {
        var popup = new LetterListPopup();
        var card = new Card("Letters", popup.Hide, Hue.Sky)
        {
            new Well { popup.handler.List.Stretched() }.Sized(ListWidth, ListHeight),
        };
        popup.panel = card;
        return popup.With(card);
    }

    public override void ShowBeforeAnimation() => handler.Setup();

    void OnLetterButtonSelected(char letter)
    {
        CommonUI.Current.SetToast($"You chose {letter}");
        Hide();
    }
}
