namespace Brixolo.Drive;

public enum Outcome
{
    Playing,
    Won,
    Lost,
}

/// <summary>Plays the figure board towards its mode's goal, by real drags and without boosters or continues.</summary>
public sealed class Bot(Driver game)
{
    public int Moves { get; private set; }

    /// <summary>A win counts from the move that makes it, a little before its panel opens.</summary>
    public Outcome Outcome =>
        game.IsGoalReached ? Outcome.Won
        : game.PlayedBoard?.IsLost() == true ? Outcome.Lost
        : Outcome.Playing;

    static Motive MotiveOfMode =>
        GameManager.Instance switch
        {
            { game_mode: PlayMode.DailyChallenge } => Motive.LargeGains,
            { game_mode: PlayMode.Journey, goal_Journery: JourneyGoal.Stones } => Motive.Stones,
            _ => Motive.Stars,
        };

    /// <summary>None when no figure fits.</summary>
    public Move? BestMove => Planner.Choose(BoardSketch.Of(game.Board), game.Board.tray.Hand, MotiveOfMode);

    /// <summary>Plays to a win or a loss, or until this many more moves are made.</summary>
    public Outcome Play(int mostMoves = 300)
    {
        for (var left = mostMoves; left > 0 && Outcome == Outcome.Playing; left--)
        {
            if (Move())
                game.Until(() => !game.IsBoardBusy, "A settled board");
            else
                game.Until(() => Outcome != Outcome.Playing, "The end of the game");
        }
        return Outcome;
    }

    /// <summary>Makes one drag and does not wait for what follows from it. False when no figure fits.</summary>
    public bool Move()
    {
        if (game.PlayedBoard?.isTapToPlay == true)
            game.Tap(nameof(CtrUI.ScreenTapToPlay));
        if (game.BestDrop is not { } drop)
            return false;
        Commands.Run(game, drop);
        Moves++;
        return true;
    }
}
