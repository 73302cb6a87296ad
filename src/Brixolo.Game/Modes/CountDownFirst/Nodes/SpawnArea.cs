namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// The glow over the cells where stacks come in. It lights up as each stack arrives and settles to a faint mark;
/// a paused or lost game puts it out until the next stack comes in.
/// </summary>
public sealed class SpawnArea : Fill, IEveryFrame
{
    const float Peak = 0.5f;
    const float Rest = 0.25f;
    const float RiseTime = 0.15f;
    const float SettleTime = 0.5f;

    // It blends its own fade, as a fade tween would, so that every stack's glow is the same state played again.
    bool glowing;
    bool settling;
    float elapsed;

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
        (glowing, settling, elapsed) = (true, false, 0);
        // Its first step is on the frame it lights, as the frame loop steps a tween made that frame.
        Step();
    }

    public void Update() => Step();

    void Step()
    {
        if (!glowing)
            return;
        var (from, to, duration) = settling ? (Peak, Rest, SettleTime) : (0, Peak, RiseTime);
        elapsed += Time.Delta;
        var arrived = elapsed >= duration - Arrival;
        Alpha = arrived ? to : from + (to - from) * Ease.OutQuad.Apply(elapsed / duration);
        if (arrived)
            (glowing, settling, elapsed) = (!settling, true, 0);
        if (glowing)
            Time.WakeIn(0);
    }

    // How near its end a fade counts as arrived, as for a tween.
    const float Arrival = 1e-5f;
}
