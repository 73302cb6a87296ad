namespace Brixolo.Game.App;

/// <summary>
/// Plays a tutorial panel's pictures on a fixed beat while the panel shows, from the start each time it is
/// shown again. The pictures are the panel's own; the story says which to show when.
/// </summary>
public sealed class StepAnimator(StepStory story, params Node[] pictures) : Behaviour, IEveryFrame
{
    public readonly Node[] Step_Tutorial = pictures;
    public float time;
    public int step;

    bool started;

    public StepStory Story => story;

    public void ResetStep()
    {
        time = 0;
        step = 0;
        Switch(story.ResetShows, true);
    }

    public void NextStep()
    {
        time = 0;
        Switch(Enumerable.Range(0, story.Cleared), false);
        var (on, off, restart) = story.Step(step);
        Switch(on, true);
        Switch(off, false);
        if (restart)
            ResetStep();
        step++;
    }

    public void Update()
    {
        if (!started)
        {
            started = true;
            Switch(Enumerable.Range(0, story.HiddenAtFirst), false);
            Switch([0], true);
        }
        time += story.Advance(step, Time.Delta);
        if (time >= StepStory.Beat)
            NextStep();
        // Between beats nothing moves, so a still loop is asked back for the next one.
        if (story.Advance(step, 1) is > 0 and var pace)
            Time.WakeIn((StepStory.Beat - time) / pace);
    }

    protected override void OnEnable() => ResetStep();

    void Switch(IEnumerable<int> indices, bool shown)
    {
        foreach (var index in indices)
            if (index < Step_Tutorial.Length)
                Step_Tutorial[index].Active = shown;
    }
}
