namespace Brixolo.Game.Board;

/// <summary>A ring of sparkles that flies apart each time it is shown.</summary>
public sealed class Sparks : Node
{
    const float FlightTime = 0.6f;

    readonly float reach;

    public Sparks(int count, float reach, SKColor? color = null)
    {
        this.reach = reach;
        for (var i = 0; i < count; i++)
            Add(new Picture(Icons.Sparkle, 52) { Color = color ?? Palette.Gold });
    }

    /// <summary>The few sparkles that go up where a brick is taken off the board.</summary>
    public static Sparks OverBrick() =>
        new Sparks(count: 3, reach: 70).Named("StarVFX_3").OnLayer(Layer.Comments);

    protected override void OnEnable()
    {
        foreach (var (i, spark) in Children.Index())
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Children.Count);
            spark.At(0, 0).Scaled(1);
            spark.MoveTo(new Vector2(sin, cos) * reach, FlightTime).Ease(Ease.OutCubic);
            spark.ScaleTo(0, FlightTime).Ease(Ease.InCubic);
        }
    }
}
