namespace Brixolo.Engine.Ui;

/// <summary>Scrolls one tall node. For many like rows use <see cref="RecyclingList{TRow}"/>.</summary>
public class ScrollView : Scroller
{
    readonly Node content;

    public ScrollView(Node content) => Add(this.content = content.Pivoted(Anchor.Top).At(Anchor.Top));

    protected override double ContentHeight => content.Extent.Y;

    protected override void OnScrolled() => content.At(0, (float)Offset);
}
