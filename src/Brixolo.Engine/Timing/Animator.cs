namespace Brixolo.Engine.Timing;

/// <summary>Named animations of a node: a controller sets a trigger, and the builder says what it looks like.</summary>
public sealed class Animator : Behaviour
{
    readonly Dictionary<string, Action> states = [];
    readonly Dictionary<int, float> layerWeights = [];

    public event Action<string>? StateEntered;

    /// <summary>The trigger last set, until it is reset.</summary>
    public string? State { get; private set; }

    public Animator On(string trigger, Action play)
    {
        states[trigger] = play;
        return this;
    }

    /// <summary>An inactive animator keeps the trigger and plays it when it is enabled.</summary>
    public void SetTrigger(string trigger)
    {
        State = trigger;
        if (IsShown)
            Play();
    }

    public void ResetTrigger(string trigger)
    {
        if (State == trigger)
            State = null;
    }

    public float GetLayerWeight(int layer) => layerWeights.GetValueOrDefault(layer);

    public void SetLayerWeight(int layer, float weight) => layerWeights[layer] = weight;

    protected internal override void OnEnable() => Play();

    void Play()
    {
        if (State is not { } trigger || !states.TryGetValue(trigger, out var play))
            return;
        play();
        StateEntered?.Invoke(trigger);
    }
}
