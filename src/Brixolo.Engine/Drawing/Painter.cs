namespace Brixolo.Engine.Drawing;

/// <summary>What a graphic draws with, in its own space and at its inherited opacity.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>How far rounding to whole pixels and smoothing can carry a graphic beyond its rectangle.</summary>
    internal const float SnapPixels = 3;

    const float LargestPose = 3;
    const float PoseSteps = 8192;

    // Below this a split copy costs more in clipping than it saves in blending.
    const float LeastSolidSide = 16;

    // On the CPU smoothing costs five times as much, and the edge of a large shape in motion does not show it.
    const float LargestSmoothed = 60_000;

    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint paint = new() { StrokeCap = SKStrokeCap.Square };
    readonly bool ownsBakery;
    Painter? helper;
    SKCanvas canvas = null!;
    Matrix3x2 toPixels;
    float pixelScale;
    float alpha;
    bool canWait;

    public Painter()
        : this(new Bakery(), ownsBakery: true) { }

    Painter(Bakery bakery, bool ownsBakery) => (Bakery, this.ownsBakery) = (bakery, ownsBakery);

    internal Bakery Bakery { get; }

    /// <summary>Paints into another canvas in the middle of a frame, from the same baked art.</summary>
    internal Painter Helper => helper ??= new Painter(Bakery, ownsBakery: false);

    /// <summary>Something was drawn roughly or put off, and wants another frame.</summary>
    internal bool IsUnfinished { get; private set; }

    /// <param name="detail">Bakes this much larger while it moves, for a picture that will be scaled up.</param>
    /// <param name="number">What the art paints, if it paints a number.</param>
    public void Artwork(Easel easel, Artwork art, Rect rect, SKColor tint, float detail = 1, long number = 0)
    {
        if (rect.IsEmpty)
            return;
        var pose = Pose;
        var isHeld = pose.IsIdentity || pose == easel.LastPose;
        var canBeBaked = MathF.Abs(pose.GetDeterminant()) <= LargestPose * LargestPose;
        easel.LastPose = pose;
        var corner = Vector2.Transform(new Vector2(rect.Min.X, rect.Max.Y), toPixels);
        Use(SKColors.White.WithAlpha(tint.Alpha), antialias: false);

        // What holds its pose is painted in it and then only copied: both the crispest and the fastest way.
        if (isHeld && canBeBaked)
        {
            easel.Held = Bakery.Get(
                easel.Held,
                RecipeOf(art, rect.Size, tint, pose, number),
                rect.Size,
                canWait
            );
            if (easel.Held is { } held)
                CopyHeld(held, Vector2.Round(corner), SolidPixels(art, rect.Size, held, pose));
            IsUnfinished |= easel.Held is null;
            return;
        }

        var recipe = RecipeOf(art, rect.Size * detail, tint, Matrix3x2.Identity, number);
        easel.Upright = Bakery.Get(easel.Upright, recipe, rect.Size, canWait);
        IsUnfinished |= canBeBaked || easel.Upright is null;
        if (easel.Upright is { } upright)
            Copy(
                upright,
                Matrix3x2.CreateScale(rect.Size * pixelScale / recipe.Pixels)
                    * pose
                    * Matrix3x2.CreateTranslation(corner),
                canBeBaked && canvas.Context is null && recipe.Pixels.X * recipe.Pixels.Y > LargestSmoothed
                    ? Exact
                    : Smooth
            );
    }

    /// <summary>Asks for another frame, for something drawn only in part.</summary>
    internal void PutOff() => IsUnfinished = true;

    /// <summary>Copies an image painted at device scale over the rectangle, in the pose it has now.</summary>
    internal void Image(SKImage image, Rect rect)
    {
        var pose = Pose;
        var corner = Vector2.Transform(new Vector2(rect.Min.X, rect.Max.Y), toPixels);
        var pixels = new Vector2(image.Width, image.Height);
        Use(SKColors.White, antialias: false);
        canvas.Place(
            pose.IsIdentity
                ? Matrix3x2.CreateTranslation(Vector2.Round(corner))
                : Matrix3x2.CreateScale(rect.Size * pixelScale / pixels)
                    * pose
                    * Matrix3x2.CreateTranslation(corner)
        );
        var isLarge = canvas.Context is null && pixels.X * pixels.Y > LargestSmoothed;
        canvas.DrawImage(image, 0, 0, pose.IsIdentity || isLarge ? Exact : Smooth, paint);
    }

    public void Rectangle(Rect rect, SKColor color, float radius = 0)
    {
        if (rect.IsEmpty || color.Alpha == 0)
            return;
        canvas.Place(toPixels);
        Use(color, antialias: radius > 0);
        radius = MathF.Min(radius, MathF.Min(rect.Size.X, rect.Size.Y) / 2);
        canvas.DrawRoundRect(rect.Min.X, rect.Min.Y, rect.Size.X, rect.Size.Y, radius, radius, paint);
    }

    /// <param name="extent">The size at which the texture is baked.</param>
    public void Triangles(Easel easel, Mesh mesh, Artwork? texture, Vector2 extent, SKColor tint)
    {
        if (mesh.Indices.Count == 0)
            return;
        var baked = easel.Upright = texture is null
            ? null
            : Bakery.Get(
                easel.Upright,
                RecipeOf(texture, extent, tint, Matrix3x2.Identity) with
                {
                    IsTrimmed = false,
                },
                extent
            );
        var (width, height) = (baked?.Image.Width ?? 0, baked?.Image.Height ?? 0);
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
        canvas.Place(toPixels);
        Use(tint, antialias: false);
        baked?.Image.Shade(paint, Smooth);
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        BakedImage.Unshade(paint);
    }

    public void Dispose()
    {
        if (ownsBakery)
            Bakery.Dispose();
        helper?.Dispose();
        paint.Dispose();
    }

    /// <param name="isArriving">It is fading in or scrolling into view, so a piece that is a frame late goes unseen.</param>
    internal void Aim(
        SKCanvas target,
        Matrix3x2 localToPixels,
        float scale,
        float opacity,
        bool isArriving
    ) =>
        (canvas, toPixels, pixelScale, alpha, canWait, IsUnfinished) = (
            target,
            localToPixels,
            scale,
            opacity,
            isArriving,
            false
        );

    /// <summary>The scale and turn beyond the device's own scale, in pixels with y down.</summary>
    Matrix3x2 Pose
    {
        get
        {
            // Rounded, so that the noise of a long chain of transforms does not count as movement.
            var m =
                Vector4.Round(
                    new Vector4(toPixels.M11, toPixels.M12, -toPixels.M21, -toPixels.M22)
                        / pixelScale
                        * PoseSteps
                ) / PoseSteps;
            return new Matrix3x2(m.X, m.Y, m.Z, m.W, 0, 0);
        }
    }

    Baked.Recipe RecipeOf(Artwork art, Vector2 extent, SKColor tint, Matrix3x2 pose, long number = 0) =>
        new(
            art,
            tint.WithAlpha(255),
            Vector2.Max(Vector2.Round(extent * pixelScale), Vector2.One),
            pose,
            Number: number
        );

    /// <summary>Where, in the baked image's own pixels, it is wholly opaque, if it is upright and shown whole.</summary>
    SKRectI? SolidPixels(Artwork art, Vector2 size, Baked baked, in Matrix3x2 pose)
    {
        if (
            art.SolidInset is not { } inset
            || !pose.IsIdentity
            || paint.Color.Alpha != 255
            || canvas.Context is not null
        )
            return null;
        var pixels = baked.Key.Pixels;
        var scale = pixels / size;
        // Inward to whole pixels, and one more, so that no smoothed edge is copied as it stands.
        var (min, max) = (inset * scale - baked.Offset, pixels - inset * scale - baked.Offset);
        var solid = new SKRectI(
            (int)MathF.Ceiling(min.X) + 1,
            (int)MathF.Ceiling(min.Y) + 1,
            (int)MathF.Floor(max.X) - 1,
            (int)MathF.Floor(max.Y) - 1
        );
        return solid.Width < LeastSolidSide || solid.Height < LeastSolidSide ? null : solid;
    }

    /// <summary>
    /// Blending reads every pixel beneath, so where the image is opaque it is copied over them instead, which on
    /// the CPU is a plain copy of memory.
    /// </summary>
    void CopyHeld(Baked held, Vector2 at, SKRectI? solid)
    {
        if (solid is not { } middle)
        {
            Copy(held, Matrix3x2.CreateTranslation(at), Exact);
            return;
        }
        canvas.Place(Matrix3x2.CreateTranslation(at + held.Offset));
        var inner = SKRect.Create(middle.Left, middle.Top, middle.Width, middle.Height);
        canvas.Save();
        canvas.ClipRect(inner, SKClipOperation.Difference);
        held.Image.Draw(canvas, 0, 0, Exact, paint);
        canvas.Restore();
        canvas.Save();
        canvas.ClipRect(inner);
        paint.BlendMode = SKBlendMode.Src;
        held.Image.Draw(canvas, 0, 0, Exact, paint);
        paint.BlendMode = SKBlendMode.SrcOver;
        canvas.Restore();
    }

    void Copy(Baked baked, Matrix3x2 place, SKSamplingOptions sampling)
    {
        canvas.Place(place);
        baked.Image.Draw(canvas, baked.Offset.X, baked.Offset.Y, sampling, paint);
    }

    void Use(SKColor color, bool antialias)
    {
        paint.Color = color.Opacity(color.Alpha / 255f * alpha);
        paint.IsAntialias = antialias;
    }
}
