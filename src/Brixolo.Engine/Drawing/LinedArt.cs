namespace Brixolo.Engine.Drawing;

/// <summary>Lines of text in a style, whose outline and shadow paint beyond them.</summary>
abstract record LinedArt(TextStyle Style, TextAlign Align) : Artwork
{
    public override float Margin => TextLines.Margin(Style);
}
