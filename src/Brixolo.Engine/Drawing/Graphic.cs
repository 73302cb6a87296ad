namespace Brixolo.Engine.Drawing;

/// <summary>A node that draws something.</summary>
public abstract class Graphic : Node
{
    internal Damage.Trace Trace;

    public SKColor Color
    {
        get;
        set => Change(ref field, value);
    } = SKColors.White;

    /// <summary>Where it may draw, in its own space. Only this much is drawn again when it changes.</summary>
    protected internal virtual Rect PaintedRect => LocalRect;

    /// <summary>Where, if anywhere, it hides all that lies beneath.</summary>
    protected internal virtual Rect? SolidRect => null;

    protected internal abstract void Draw(Painter painter);
}

public static class GraphicBuilding
{
    public static T Tinted<T>(this T graphic, SKColor color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
