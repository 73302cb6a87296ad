/*
 * Shows a character and its place in a recycled list, rewriting both labels in Setup whenever the
 * view is handed to another item.
 */
namespace Brixolo.Game.HomeOlder;

/// <summary>A list item that shows one letter on a button.</summary>
public sealed class HighlightLetterButton : RecyclableListItem<char>
{
    public const float Height = 130;

    readonly Label letterText = new("", Lettering.Title);
    readonly Label indexText = new("", Lettering.Small.Colored(Palette.MutedText), TextAlign.Left);

    public HighlightLetterButton(float width) =>
        this.Sized(width, Height)
            .With(
                new SlabButton(Hue.Slate, OnButtonClicked, Corner.Medium)
                    .Sized(width - 20, Height - 16)
                    .Showing(letterText)
                    .Named("Button_Letter"),
                indexText.At(Anchor.Left, 50, 0)
            );

    /// <summary>
    /// Nothing depends on the first letter alone: Place calls Setup right after this, so the labels
    /// are filled there.
    /// </summary>
    public override void Initialize(char dataObject) { }

    public override void Setup(char dataObject)
    {
        letterText.Text = $"{dataObject}";
        // Index counts from 0, so the first item reads #1.
        indexText.Text = $"#{Index + 1}";
    }
}
