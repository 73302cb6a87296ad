namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// The first count-down board's warnings: the game-over line and the red area that blink in when the game is lost,
/// and the red caution near the top that pulses while settled bricks stand high.
/// </summary>
public sealed class GameOverMarks : Node
{
    /// <summary>A lost game leaves the area this red.</summary>
    public const float AreaAlpha = 0.5f;

    /// <summary>At or below this row the settled bricks are low enough for no caution.</summary>
    public const int CautionRow = 3;

    const float FirstWait = 0.01f;
    const float LineHeight = 10;

    public readonly Fill line;
    public readonly Fill area;
    public readonly Fill caution;
    readonly Routine lost;
    readonly Routine warned;

    public GameOverMarks(float width, float rowHeight, float lineY, float cautionY)
    {
        TakesHits = false;
        lost = new Routine(this);
        warned = new Routine(this);
        Add([
            Red().Sized(width, rowHeight).At(0, lineY).As(out area),
            new Fill(Hue.Coral.Light) { TakesHits = false }
                .Sized(width, LineHeight)
                .At(0, lineY - rowHeight / 2)
                .As(out line),
            Red().Sized(width, rowHeight).At(0, cautionY).As(out caution),
        ]);
        // Named for what they warn of, as the player would point them out.
        (line.Name, area.Name, caution.Name) = ("GameOverLine", "GameOverArea", "GameOverCaution");
        Clear();
    }

    static Fill Red() => new(Tints.Danger) { TakesHits = false };

    /// <summary>The game is lost: the line blinks and the area ramps in, both at once.</summary>
    public void ShowLost()
    {
        lost.Stop();
        area.Active = true;
        line.Active = true;
        Play(WarningSteps.Line, visible => line.Active = visible).Forget();
        Play(WarningSteps.Area, alpha => area.Alpha = alpha).Forget();
    }

    async Task Play<T>(IReadOnlyList<(T Value, float Wait)> steps, Action<T> show)
    {
        await lost.Delay(FirstWait);
        foreach (var (value, wait) in steps)
        {
            show(value);
            await lost.Delay(wait);
        }
    }

    /// <summary>A continue takes the area away; the line stays as a mark of where the game ends.</summary>
    public void HideLost()
    {
        lost.Stop();
        area.Active = false;
    }

    bool cautioning;

    /// <summary>Pulses the caution until the settled bricks stand no higher than <see cref="CautionRow"/>.</summary>
    public void Caution(Func<int> settledTop)
    {
        if (cautioning)
            return;
        cautioning = true;
        Pulse(settledTop).Forget();
    }

    async Task Pulse(Func<int> settledTop)
    {
        while (settledTop() > CautionRow)
        {
            foreach (var (alpha, wait) in WarningSteps.Caution)
            {
                caution.Alpha = alpha;
                await warned.Delay(wait);
            }
            await warned.Delay(FirstWait);
        }
        await warned.Delay(FirstWait);
        caution.Alpha = 0;
        cautioning = false;
    }

    public void Clear()
    {
        lost.Stop();
        warned.Stop();
        cautioning = false;
        (area.Active, line.Active, caution.Alpha) = (false, true, 0);
    }
}
