namespace Brixolo.Game.Home;

/// <summary>Up to four lines around its rectangle. The sides are named as on a page: the top is the lowest y.</summary>
public sealed class FlexibleFrame : MeshGraphic
{
    public bool ShowLeft { get; init; } = true;
    public bool ShowTop { get; init; } = true;
    public bool ShowRight { get; init; } = true;
    public bool ShowBottom { get; init; } = true;
    public float LineThickness { get; init; } = 2;
    public float Offset { get; init; }
    public float TextureTile { get; init; } = 1;

    protected override float Overhang => MathF.Abs(Offset) + LineThickness;

    protected override void Populate(Mesh mesh, Rect rect)
    {
        if (ShowLeft)
            mesh.DrawVertical(rect.Min.X - Offset, rect, LineThickness, TextureTile);
        if (ShowRight)
            mesh.DrawVertical(rect.Max.X + Offset, rect, LineThickness, TextureTile);
        if (ShowTop)
            mesh.DrawHorizontal(rect.Min.Y - Offset, rect, LineThickness, TextureTile);
        if (ShowBottom)
            mesh.DrawHorizontal(rect.Max.Y + Offset, rect, LineThickness, TextureTile);
    }
}
