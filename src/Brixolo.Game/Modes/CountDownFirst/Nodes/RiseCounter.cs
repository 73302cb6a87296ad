namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// The stacks a rising board has left before it rises, in the top corner of the last lane. It turns red, and the
/// board ticks, once the rise is close.
/// </summary>
public sealed class RiseCounter : Node
{
    /// <summary>Below this many stacks left the rise is close.</summary>
    public const int FewLeft = 4;

    const float Width = 96;
    const float Height = 80;

    readonly Label left;

    public RiseCounter()
    {
        Size = new Vector2(Width, Height);
        Add([
            new Fill(Palette.Ink, Corner.Pill).Sized(Width, Height),
            new Label("", Lettering.Number with { Outline = Palette.Ink })
                .Sized(Width, Height - 8)
                .As(out left),
        ]);
        Active = false;
    }

    public string Shown => left.Text;

    /// <summary>Shows the count, or hides it on a board that does not rise.</summary>
    public void Show(int? stacksLeft)
    {
        Active = stacksLeft is not null;
        left.Text = $"{stacksLeft}";
        left.Color = stacksLeft < FewLeft ? Hue.Coral.Light : Palette.Text;
    }
}
