namespace Brixolo.Engine.Drawing;

/// <summary>A packaged SVG, or one of its equal frames side by side, fitted whole into the rectangle.</summary>
public sealed record Sprite(string Asset, int Frame = 0, int Frames = 1) : Artwork
{
    public override float Effort => 16;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        if (Runtime.Shared<SvgLibrary>().Load(Asset) is not { } picture)
            return;
        var (width, height) = (picture.CullRect.Width / Frames, picture.CullRect.Height);
        var scale = MathF.Min(size.Width / width, size.Height / height);
        canvas.Translate((size.Width - width * scale) / 2, (size.Height - height * scale) / 2);
        canvas.Scale(scale);
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Translate(-Frame * width, 0);
        canvas.DrawPicture(picture);
    }
}
