namespace Brixolo.Game.Board;

/// <summary>A mode whose star gains reach the records only when its game is won.</summary>
public abstract class TalliedMode(ModeFlow flow) : Mode(flow)
{
    public const float SaveDelay = 1.45f;

    readonly StarTally tempGetStars_Multiple = new(flow.Rules.TallyLength);

    public override void SetInitialState() => tempGetStars_Multiple.Clear();

    public override void Record(int getStars) => tempGetStars_Multiple.Add(getStars);

    /// <summary>The gains so far reach the records with the win; later ones follow with the panel.</summary>
    public override void KeepWin()
    {
        base.KeepWin();
        tempGetStars_Multiple.Save();
    }

    protected async Task OpenPanelAndSaveTallies()
    {
        OpenPanel();
        await Delay(SaveDelay);
        tempGetStars_Multiple.Save();
    }

    // The winner may leave, or quit, before the wait is over.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (Kept.IsKept)
            tempGetStars_Multiple.Save();
    }
}
