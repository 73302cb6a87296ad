namespace Brixolo.Engine.Ui;

/// <summary>A flat, optionally rounded rectangle. It is drawn live, so its size and colour can be animated.</summary>
public class Fill : Graphic
{
    public Fill(SKColor color, float radius = 0)
    {
        Color = color;
        Radius = radius;
    }

    public float Radius { get; }

    protected internal override Rect? SolidRect => Color.Alpha == 255 ? LocalRect.Grown(-Radius / 3) : null;

    protected internal override void Draw(Painter painter) => painter.Rectangle(LocalRect, Color, Radius);
}
