namespace Brixolo.Engine.Drawing;

/// <summary>What a graphic draws with, in its own space and at its inherited opacity.</summary>
public sealed class Painter : IDisposable
{
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint paint = new() { StrokeCap = SKStrokeCap.Round };
    SKCanvas canvas = null!;
    Matrix3x2 toPixels;
    float pixelScale;
    float alpha;

    internal Bakery Bakery { get; } = new();

    /// <param name="detail">Bakes this much larger, for a picture that will be scaled up.</param>
    public void Artwork(ref Baked? baked, Artwork art, Rect rect, SKColor tint, float detail = 1)
    {
        if (rect.IsEmpty)
            return;
        baked = Bakery.Get(baked, art, tint.WithAlpha(255), rect.Size, pixelScale * detail);
        var topLeft = new Vector2(rect.Min.X, rect.Max.Y);
        Use(SKColors.White.WithAlpha(tint.Alpha), antialias: false);
        if (detail == 1 && IsAtDeviceScale)
        {
            // On whole pixels this is a plain copy: both the crispest and the fastest way.
            var corner = Vector2.Round(Vector2.Transform(topLeft, toPixels)) - new Vector2(baked.Margin);
            canvas.ResetMatrix();
            canvas.DrawImage(baked.Image, corner.X, corner.Y, Exact, paint);
            return;
        }
        var unit = rect.Size / new Vector2(baked.Key.Width, -baked.Key.Height);
        SetMatrix(Matrix3x2.CreateScale(unit) * Matrix3x2.CreateTranslation(topLeft) * toPixels);
        canvas.DrawImage(baked.Image, -baked.Margin, -baked.Margin, Smooth, paint);
    }

    public void Rectangle(Rect rect, SKColor color, float radius = 0)
    {
        if (rect.IsEmpty || color.Alpha == 0)
            return;
        SetMatrix(toPixels);
        Use(color, antialias: radius > 0);
        radius = MathF.Min(radius, MathF.Min(rect.Size.X, rect.Size.Y) / 2);
        canvas.DrawRoundRect(rect.Min.X, rect.Min.Y, rect.Size.X, rect.Size.Y, radius, radius, paint);
    }

    public void Polyline(ReadOnlySpan<Vector2> points, SKColor color, float width)
    {
        SetMatrix(toPixels);
        Use(color, antialias: true);
        paint.StrokeWidth = width;
        for (var i = 1; i < points.Length; i++)
            canvas.DrawLine(points[i - 1].X, points[i - 1].Y, points[i].X, points[i].Y, paint);
    }

    /// <param name="extent">The size at which the texture is baked.</param>
    public void Triangles(ref Baked? baked, Mesh mesh, Artwork? texture, Vector2 extent, SKColor tint)
    {
        if (mesh.Indices.Count == 0)
            return;
        baked = texture is null ? null : Bakery.Get(baked, texture, tint.WithAlpha(255), extent, pixelScale);
        var (width, height) = (baked?.Image?.Width ?? 0, baked?.Image?.Height ?? 0);
        using var shader = baked?.Image?.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth);
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. mesh.Vertices.Select(each => new SKPoint(each.Position.X, each.Position.Y))],
            [
                .. mesh.Vertices.Select(each => new SKPoint(
                    each.Texture.X * width,
                    (1 - each.Texture.Y) * height
                )),
            ],
            colors: null,
            [.. mesh.Indices.Select(index => (ushort)index)]
        );
        SetMatrix(toPixels);
        Use(tint, antialias: false);
        paint.Shader = shader;
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    public void Dispose()
    {
        Bakery.Dispose();
        paint.Dispose();
    }

    internal void Aim(SKCanvas target, Matrix3x2 localToPixels, float scale, float opacity) =>
        (canvas, toPixels, pixelScale, alpha) = (target, localToPixels, scale, opacity);

    bool IsAtDeviceScale =>
        MathF.Abs(toPixels.M11 - pixelScale) + MathF.Abs(toPixels.M22 + pixelScale) + MathF.Abs(toPixels.M12)
        < 1e-4f;

    void Use(SKColor color, bool antialias)
    {
        paint.Color = color.Opacity(color.Alpha / 255f * alpha);
        paint.IsAntialias = antialias;
    }

    void SetMatrix(Matrix3x2 m) =>
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
}
