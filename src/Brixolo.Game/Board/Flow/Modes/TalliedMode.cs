namespace Brixolo.Game.Board;

/// <summary>A mode whose star gains reach the records only when its game is won.</summary>
public abstract class TalliedMode(ModeFlow flow) : Mode(flow)
{
    const float SaveDelay = 1.45f;

    readonly int[] tempGetStars_Multiple = new int[flow.Rules.TallyLength];

    public override void SetInitialState() => Array.Clear(tempGetStars_Multiple);

    public override void Record(int getStars)
    {
        if (getStars >= 0 && getStars < tempGetStars_Multiple.Length)
            tempGetStars_Multiple[getStars]++;
    }

    protected async Task OpenPanelAndSaveTallies()
    {
        OpenPanel();
        await Delay(SaveDelay);
        Save_Temp_GetStars_Multiple();
    }

    // The winner may leave, or quit, before the wait is over.
    protected override void OnDisable()
    {
        if (isLevelComplete_Popup)
            Save_Temp_GetStars_Multiple();
    }

    void Save_Temp_GetStars_Multiple()
    {
        foreach (var (stars, gains) in tempGetStars_Multiple.Index().Where(tally => tally.Item > 0))
        {
            Prefs.Current.AddInt(StarRecords.GainsKey(stars), gains);
            StarRecords.UpdateMyHighScores(stars * gains);
        }
        Array.Clear(tempGetStars_Multiple);
    }
}
