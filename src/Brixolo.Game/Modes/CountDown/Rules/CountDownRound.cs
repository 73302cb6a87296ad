namespace Brixolo.Game.Modes.CountDown;

/// <summary>
/// One game of the count-down board as plain data, a landing at a time: the board, the stack in play, the
/// preview, and what has been earned towards the goal. The board's nodes show it; the bot and the tests play it.
/// </summary>
public sealed class CountDownRound
{
    public const int StandardDoubleDice = 15;

    readonly PlayMode mode;
    readonly int stage;
    int doubleDice = StandardDoubleDice;
    int lastTop;

    CountDownRound(PlayMode mode, Lanes board, CountDownLevel? level = null, int stage = 1)
    {
        this.mode = mode;
        this.stage = stage;
        Board = board;
        Level = level;
        Goal = RoundGoal.For(mode, board, level);
        Falling = BrickStack.Spawn(board, Dealing.Numbers(1, Deal(1)));
        Preview = Dealing.Numbers(1, Deal(1));
    }

    public Lanes Board { get; }
    public CountDownLevel? Level { get; }
    public RoundGoal Goal { get; }
    public BrickStack Falling { get; private set; }
    public int[] Preview { get; private set; }
    public int Score { get; private set; }
    public int Stars { get; private set; }
    public int Landings { get; private set; }
    public int Rises { get; private set; }
    public bool IsOver { get; private set; }
    public bool IsWon => Goal.IsMet(this);

    /// <summary>Fixed bricks freed so far, by sub-goal slot.</summary>
    public int[] Freed { get; } = new int[BlockGoals.Slots];

    public static CountDownRound Classic(int stage = 1)
    {
        var board = new Lanes();
        ClassicRow.Fill(board);
        return new CountDownRound(PlayMode.Classic, board, stage: stage);
    }

    public static CountDownRound Daily(DateOnly date)
    {
        var board = new Lanes();
        DailyBoard.Fill(board, date);
        return new CountDownRound(PlayMode.DailyChallenge, board);
    }

    public static CountDownRound Journey(CountDownLevel level) =>
        new(PlayMode.Journey, level.Board.Copy(), level);

    public static CountDownRound Tutorial()
    {
        var board = new Lanes();
        TutorialScript.Fill(board);
        return new CountDownRound(PlayMode.Tutorial, board);
    }

    /// <summary>The player taps a lane: the stack goes there if it can, drops, lands and settles.</summary>
    public Settlement Drop(int lane)
    {
        var target = Steering.Tap(Board, Falling, lane) ?? Falling.Lane;
        var stack = Falling with { Lane = target };
        while (stack.CanFall(Board))
            stack = stack.Fallen;
        var settled = Settlement.Of(Board, stack);
        Score += settled.Score;
        Stars += settled.Stars;
        foreach (var (_, number) in settled.Freed)
            Freed[BlockGoals.SlotOf(number)]++;
        IsOver = settled.GameOver;
        if (!IsOver)
            NextStack();
        return settled;
    }

    void NextStack()
    {
        if (
            Level is { Goal: CountDownGoal.Rising, Below: { } below }
            && Rising.RisesAfter(Level.Moves, Landings)
        )
            Rising.Rise(Board, below, Rises++);
        Landings++;
        Falling = BrickStack.Spawn(Board, Preview);
        (var count, doubleDice) = Dealing.Count(Board, Deal(Falling.Count));
        Preview = Dealing.Numbers(count, Deal(Falling.Count));
        lastTop = Survey.Of(Board, Falling).Top;
    }

    DealContext Deal(int falling) => new(mode, stage, falling, lastTop, doubleDice, Level?.Goal, Stars);
}
