namespace Brixolo.Game.Home;

/// <summary>The month's bar of won days, with the trophies along it.</summary>
public sealed class MilestoneStrip : Node
{
    public ProgressBar imageProgressbar_Completed = null!;
    public Node position_dayCompleted = null!;
    public Label dayCompleted = null!;
    public Label dayMax = null!;
    public Milestone[] milestones = [];

    DateTime mDateForReward = Months.MonthFromDate(Time.Today);

    /// <summary>The month being claimed: midnight may turn the page while the reward box is open.</summary>
    DateTime? claiming;

    /// <summary>Where a share of the bar lies on the strip.</summary>
    public float Along(float share) =>
        imageProgressbar_Completed.Position.X + (share - 0.5f) * imageProgressbar_Completed.Size.X;

    public void Show(MonthStanding month)
    {
        if (month.Playable > 0)
            mDateForReward = month.First;
        dayMax.Text = month.Days.ToString();
        dayCompleted.Text = month.Won.ToString();
        var stops = PrizeStop.TrophiesOf(month.First);
        var fill = PrizeStop.FillAt(month.Won, stops);
        imageProgressbar_Completed.Jump(fill);
        position_dayCompleted.At(Along(fill), position_dayCompleted.Position.Y);
        foreach (var (milestone, stop) in milestones.Zip(stops))
            milestone.Show(month.First, reached: month.Won >= stop.Count);
    }

    /// <summary>False for a trophy that has been paid already.</summary>
    public bool BeginClaim(RewardKind trophy)
    {
        var milestone = Note(trophy, mDateForReward);
        if (milestone.IsClaimed(mDateForReward))
        {
            milestone.ShowClaimed();
            return false;
        }
        claiming = mDateForReward;
        return true;
    }

    public void Grant(RewardKind trophy)
    {
        var month = claiming ?? mDateForReward;
        claiming = null;
        var milestone = Note(trophy, month);
        milestone.Grant(month);
        if (month == mDateForReward)
            milestone.ShowClaimed();
    }

    Milestone Note(RewardKind trophy, DateTime month)
    {
        var milestone = milestones.First(each => each.Trophy == trophy);
        Log.Info($"The {trophy} of {month:yyyy-MM} is kept as {milestone.Key(month)}.");
        return milestone;
    }
}
