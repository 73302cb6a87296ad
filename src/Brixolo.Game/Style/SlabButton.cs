namespace Brixolo.Game.Style;

/// <summary>A slab to press, with its icons and words in a row that shrinks when it would not fit.</summary>
public class SlabButton : FaceButton
{
    const float SideMargin = 26;

    readonly Picture slab;
    readonly float radius;

    public SlabButton(Hue hue, Action? onClick, float radius = Corner.Large)
        : base(onClick)
    {
        this.radius = radius;
        slab = Face.Attach(new Slab(hue, radius).Stretched());
        Content = Face.Attach(new FittedRow(this));
    }

    public Row Content { get; }

    /// <summary>The first words on the button.</summary>
    public Label Label => Content.Find<Label>()!;

    public void Recolor(Hue hue) => slab.Art = new SlabArt(hue, radius);

    public SlabButton Showing(params ReadOnlySpan<Node> content)
    {
        Content.With(content);
        return this;
    }

    /// <summary>Pins a badge on the upper right corner.</summary>
    public SlabButton Badged(Node badge)
    {
        Face.Add(badge.At(Anchor.TopRight, -badge.Size.X / 2 + 18, 2));
        return this;
    }

    protected override void OnResized()
    {
        base.OnResized();
        Fit(Content);
    }

    void Fit(Node row)
    {
        row.At(0, SlabArt.LipOf(Size.Y) / 2);
        var room = Size.X - (row.Children.Count > 1 || row.Find<Label>() is not null ? 2 * SideMargin : 0);
        row.SetScale(room > 0 && row.Size.X > room ? room / row.Size.X : 1);
    }

    sealed class FittedRow(SlabButton button) : Row(gap: 18)
    {
        protected override void OnResized() => button.Fit(this);
    }
}
