namespace Brixolo.Engine.Ui;

/// <summary>A graphic that builds its own triangles, again whenever its rectangle has changed.</summary>
public abstract class MeshGraphic : Graphic
{
    readonly Mesh mesh = new();
    Rect? builtFor;
    readonly Easel easel = new();

    /// <summary>Multiplied by the colour; without one the triangles are flat.</summary>
    public Artwork? Texture { get; init; }

    public Mesh Mesh
    {
        get
        {
            if (builtFor != LocalRect)
            {
                builtFor = LocalRect;
                mesh.Clear();
                Populate(mesh, LocalRect);
            }
            return mesh;
        }
    }

    protected internal override Rect PaintedRect => LocalRect.Grown(Overhang);

    /// <summary>How far the triangles may reach outside the rectangle.</summary>
    protected virtual float Overhang => 0;

    protected internal override void Draw(Painter painter) =>
        painter.Triangles(easel, Mesh, Texture, Extent, Color);

    protected abstract void Populate(Mesh mesh, Rect rect);
}
