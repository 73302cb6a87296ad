namespace Brixolo.Game.Modes.Pair;

/// <summary>A brick of the pair board. The highest number shows the blast mark in place of its digits, as a warning.</summary>
public sealed class PairBrick : NumberBrick
{
    const float MarkShare = 0.7f;

    readonly Picture mark;

    public PairBrick(float side)
        : base(side, PairNumbers.ColorIndex) =>
        mark = body.Attach(new Picture(Icons.MarkSeven, side * MarkShare).Hidden());

    public bool IsMaxNumber => Number == PairNumbers.MaxNumber;

    public override void UpdateColors(ThemePreset theme)
    {
        base.UpdateColors(theme);
        label?.Active = Number > 0 && !IsMaxNumber;
        mark?.Active = IsMaxNumber;
    }
}
