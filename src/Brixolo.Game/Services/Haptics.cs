namespace Brixolo.Game.Services;

public interface IHaptics
{
    bool Enabled { get; set; }

    /// <summary>The pulse of a confirming button or an opening panel.</summary>
    void Emphasis(float amplitude = 1, float frequency = 0);
}

/// <summary>A desktop has nothing to shake, so the pulses that the switch lets through are only counted.</summary>
public sealed class LocalHaptics : IHaptics
{
    public bool Enabled { get; set; } = !GameData.HapticOff;
    public int Pulses { get; private set; }

    public void Emphasis(float amplitude, float frequency)
    {
        if (Enabled)
            Pulses++;
    }
}
