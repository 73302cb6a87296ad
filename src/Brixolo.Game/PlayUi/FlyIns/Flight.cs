namespace Brixolo.Game.PlayUi;

/// <summary>One kind of fly-in: what flies, how many, how, with which sound and where to.</summary>
/// <param name="DailyTarget">Takes the target's place in a Daily Challenge.</param>
public sealed record Flight(
    Template Icon,
    IconCount Count,
    Motion Motion,
    string? Sound,
    Vector2 Target = default,
    Vector2? DailyTarget = null
);
