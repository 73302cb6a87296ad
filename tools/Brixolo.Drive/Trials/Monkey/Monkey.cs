using Brixolo.Game.Modes.Rings;

namespace Brixolo.Drive;

/// <param name="Skill">The share of moves that are the bot's choice.</param>
/// <param name="Mischief">The share of turns that go to something other than getting on.</param>
/// <param name="Greed">How much the store attracts.</param>
public sealed record Mood(double Skill, double Mischief, double Greed)
{
    public static readonly Mood Keen = new(Skill: 1, Mischief: 0.03, Greed: 0.3);
    public static readonly Mood Careless = new(Skill: 0, Mischief: 0.08, Greed: 0.5);
    public static readonly Mood Wild = new(Skill: 0.5, Mischief: 0.6, Greed: 1);
    public static readonly Mood Shopping = new(Skill: 0.8, Mischief: 0.2, Greed: 12);
}

/// <summary>Plays at random, but with enough purpose to win, lose, buy and claim in every mode.</summary>
public sealed class Monkey(Script script, int seed, Tally tally)
{
    /// <summary>Wins and losses are brief and have the most going on, so they get more than their share.</summary>
    const double MischiefAtTheEnd = 0.25;

    /// <summary>Seconds after which it holds still, so as not to restart its way out of a dead end.</summary>
    const float Suspicion = 7;

    readonly Random random = new(seed);
    readonly Driver game = script.Game;
    Node? scene;
    BaseGameController? lost;

    public IReadOnlyList<Mood> Moods { get; init; } =
    [Mood.Keen, Mood.Keen, Mood.Keen, Mood.Careless, Mood.Careless, Mood.Careless, Mood.Wild, Mood.Shopping];

    /// <summary>Whether it quits, crashes and starts the game again.</summary>
    public bool Restarts { get; init; } = true;

    public void Play(float seconds)
    {
        var mischief = new Mischief(script, random, tally, Restarts);
        for (var end = game.Frames + seconds * 60; game.Frames < end; )
        {
            var mood = random.Pick(Moods);
            var spell = mood == Mood.Keen ? random.Next(30, 200) : random.Next(10, 60);
            for (var change = Math.Min(end, game.Frames + spell * 60); game.Frames < change; )
                TakeTurn(mood, mischief);
        }
    }

    void TakeTurn(Mood mood, Mischief mischief)
    {
        if (game.HasQuit)
        {
            tally.Count("Quit by the button");
            script.Run("restart");
        }
        NoteScene();
        var board = game.PlayedBoard;
        var isEnding = game.IsGoalReached || board?.IsLost() == true;
        NoteLoss(board);
        if (script.Watchdog.Stalled > Suspicion)
            script.Run("focus", "wait 0.5");
        if (
            script.Watchdog.Stalled <= Suspicion
            && random.Chance(Math.Max(mood.Mischief, isEnding ? MischiefAtTheEnd : 0))
        )
            mischief.Do();
        else if (game.CanMove && !random.Chance(mood.Greed / 50))
            Move(mood);
        else if (BoardPlays.For(game) is var play && play.CanPlay(game) && !random.Chance(mood.Greed / 50))
            play.PlayAtRandom(game, random);
        else if (board is { isBoosterSelected: true } && random.Chance(0.8))
            Aim(board);
        else
            PressAButton(mood);
        script.Run([$"wait {random.Pick(0, 0.05, 0.2, 0.3, 0.5, 0.8, 1.2, 2)}"]);
    }

    void NoteScene()
    {
        if (scene == game.Runtime.Stage.Scene)
            return;
        scene = game.Runtime.Stage.Scene;
        tally.Count(
            $"Scene {scene.Name} {(scene.Name == Data.scene_play ? GameManager.Instance.game_mode : "")}"
        );
    }

    /// <summary>Each game that ends is counted once, so that a round shows that every mode can be lost.</summary>
    void NoteLoss(BaseGameController? board)
    {
        if (board?.IsLost() != true || board == lost)
            return;
        lost = board;
        tally.Count($"Game over {board.gameMode}");
    }

    void Move(Mood mood)
    {
        var drop = random.Chance(mood.Skill) ? game.BestDrop! : game.AnyDrop(random)!;
        tally.Count(game.IsBoardBusy ? "Drop while a move still runs" : "Drop on a still board");
        script.Run(drop);
    }

    void Aim(BaseGameController board)
    {
        var slots = board switch
        {
            GameController1010 figures => figures.tray.Slots,
            INumberBoard numbers => numbers.Holders.Count,
            GameController_Rings => 1,
            _ => 0,
        };
        var cells = game.AimCells;
        // A board without slots has nothing but its cells to aim at.
        if (slots > 0 && (board.boosterType == BoosterType.RemoveFigure || cells is []))
            script.Run($"slot {random.Next(slots)}");
        else if (cells is [_, ..])
            script.Run($"cell {string.Join(' ', random.Pick(cells))}");
    }

    void PressAButton(Mood mood)
    {
        var isSuspicious = script.Watchdog.Stalled > Suspicion;
        Node?[] choices = [.. game.Sight.Controls, null];
        if (random.Weighted(choices, each => Appeal.Of(each, mood, isSuspicious)) is not { } button)
            return;
        var pixel = game.ToPixel(game.Sight.PressPoint(button)!.Value);
        script.Run($"click {pixel.X:F1} {pixel.Y:F1}");
    }
}
