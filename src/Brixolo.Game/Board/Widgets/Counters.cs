using System.Globalization;

namespace Brixolo.Game.Board;

/// <summary>Shows the score of whichever game is current.</summary>
public class ScoreCounter : Node
{
    public Label label = null!;

    GameState? currentGameState;

    // Made once, since the counter gives it to each game it follows.
    Action? refresh;
    Action Refresher => refresh ??= Refresh;

    // The value the label shows, once it has been looked at: the same value is not written out again.
    int? shown;

    Tween? swell;

    protected virtual int Value(GameState state) => state.Score;

    protected override void Start()
    {
        UserProgress.Current.ProgressUpdate += Follow;
        Follow();
    }

    protected override void OnDestroy()
    {
        UserProgress.Current.ProgressUpdate -= Follow;
        currentGameState?.StateUpdate -= Refresher;
    }

    /// <summary>Every change of the progress may bring another game; the same game keeps the counter where it is.</summary>
    void Follow()
    {
        var followed = UserProgress.Current.CurrentGameState;
        if (followed != currentGameState)
        {
            currentGameState?.StateUpdate -= Refresher;
            currentGameState = followed;
            currentGameState?.StateUpdate += Refresher;
        }
        Refresh();
    }

    void Refresh()
    {
        if (currentGameState is null)
            return;
        var value = Value(currentGameState);
        if (value == shown)
            return;
        shown = value;
        if (!label.ShowNumber(value, NumberFormat.Grouped))
            return;
        label.Scaled(1.12f).ScaleTo(ref swell, Vector2.One, 0.2f);
    }
}

/// <summary>Shows the top score, and in Classic keeps it as the best.</summary>
public sealed class TopScoreCounter : ScoreCounter
{
    protected override int Value(GameState state)
    {
        if (GameManager.Instance.game_mode == PlayMode.Classic && state.TopScore > GameData.BestScore)
        {
            GameData.BestScore = state.TopScore;
            // A board may go on for a while before it next saves, as a falling stack does.
            Prefs.Current.Save();
        }
        return state.TopScore;
    }
}

public sealed class StarsCounter : Node
{
    public Label label = null!;

    protected override void Start()
    {
        UserProgress.Current.ProgressUpdate += Refresh;
        Refresh();
    }

    protected override void OnDestroy() => UserProgress.Current.ProgressUpdate -= Refresh;

    void Refresh() => label.Text = UserProgress.Current.Stars.ToString(CultureInfo.InvariantCulture);
}

/// <summary>A sum that stands out once it is over its limit.</summary>
public sealed class NumberCounter : Node
{
    public Label label = null!;
    public Label highlightedLabel = null!;
    public Animator animator = null!;

    int value;

    public void UpdateValue(int value, int maxValue)
    {
        if (value == this.value)
            return;
        this.value = value;
        label.ShowNumber(value, NumberFormat.Digits);
        highlightedLabel.ShowNumber(value, NumberFormat.Digits);
        animator.SetTrigger("On");
        highlightedLabel.Active = value > maxValue;
        label.Active = !highlightedLabel.Active;
    }

    protected override void Awake()
    {
        label.Text = "0";
        highlightedLabel.Active = false;
    }
}
