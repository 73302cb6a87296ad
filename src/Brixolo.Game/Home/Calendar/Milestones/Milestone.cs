/*
 * Shows one trophy of a month and keeps its claim in the preferences, under a key for each trophy
 * and month. Show derives the picture from that record, Grant writes it, and ShowClaimed just
 * plays the change on screen, so a claim needs Grant as well.
 */
namespace Brixolo.Game.Home;

/// <summary>One of a month's three trophies on the bar: locked, waiting to be claimed, or claimed.</summary>
public sealed class Milestone(RewardKind trophy) : Node
{
    const int Unclaimed = 0;
    const int Claimed = 1;

    public Picture imageCompleted = null!;
    public Node ButtonReward = null!;
    public Node imageLock = null!;
    public Node imageCheck = null!;

    public RewardKind Trophy => trophy;

    /// <summary>
    /// March 2024 ends the key in 202403. Changing this form would lose sight of claims already
    /// stored.
    /// </summary>
    public string Key(DateTime month) => $"reward_{(int)trophy}_Month_{month:yyyyMM}";

    public bool IsClaimed(DateTime month) => Prefs.Current.GetInt(Key(month)) == Claimed;

    public void Show(DateTime month, bool reached)
    {
        // Written only while the key is missing, so showing the month again cannot turn a claimed
        // trophy back into an unclaimed one.
        if (reached && !Prefs.Current.HasKey(Key(month)))
            Store(month, Unclaimed);
        imageCompleted.Color = reached ? Tints.None : Tints.Silhouette;
        imageLock.Active = !reached;
        imageCheck.Active = reached && IsClaimed(month);
        ButtonReward.Active = reached && !imageCheck.Active;
    }

    public void Grant(DateTime month) => Store(month, Claimed);

    public void ShowClaimed()
    {
        ButtonReward.Active = imageLock.Active = false;
        imageCheck.Active = true;
        imageCheck.Scaled(0).ScaleTo(1, 0.4f).Ease(Ease.OutBack);
    }

    void Store(DateTime month, int state)
    {
        Prefs.Current.SetInt(Key(month), state);
        Prefs.Current.Save();
    }
}
