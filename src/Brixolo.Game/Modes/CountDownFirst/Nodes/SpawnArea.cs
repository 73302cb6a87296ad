namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// The glow over the cells where stacks come in. It lights up as each stack arrives and settles to a faint mark;
/// a paused or lost game puts it out until the next stack comes in.
/// </summary>
public sealed class SpawnArea : Fill
{
    const float Peak = 0.5f;
    const float Rest = 0.25f;
    const float RiseTime = 0.15f;
    const float SettleTime = 0.5f;

    public SpawnArea()
        : base(Palette.Gold, Corner.Medium)
    {
        TakesHits = false;
        Name = "SpawnArea";
        Active = false;
    }

    /// <summary>Lights it afresh for the stack that has come in.</summary>
    public void Restart()
    {
        Active = false;
        Active = true;
    }

    protected override void OnEnable()
    {
        Alpha = 0;
        this.FadeTo(Peak, RiseTime).Then(() => this.FadeTo(Rest, SettleTime));
    }
}
