namespace Brixolo.Engine.Ui;

/// <summary>Shows an artwork in its rectangle, multiplied by its colour.</summary>
public class Picture : Graphic
{
    readonly Easel easel = new();

    public Picture(Artwork? art = null, float side = 0)
    {
        Art = art;
        Size = new Vector2(side);
    }

    public Artwork? Art
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The largest scale at which it must stay sharp. Animate its scale, never its size.</summary>
    public float Detail { get; set; } = 1;

    protected internal override Rect PaintedRect => LocalRect.Grown(Art?.Margin ?? 0);

    protected internal override Rect? SolidRect =>
        Color.Alpha == 255 && Art?.SolidInset is { } inset ? LocalRect.Grown(-inset) : null;

    protected internal override void Draw(Painter painter)
    {
        if (Art is not null)
            painter.Artwork(easel, Art, LocalRect, Color, Detail);
    }
}
