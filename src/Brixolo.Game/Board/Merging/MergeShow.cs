namespace Brixolo.Game.Board;

/// <summary>Shows a merge that the rules have made: the walkers hop along their ways, and the target takes its number.</summary>
public static class MergeShow
{
    /// <summary>The walkers leave the grid of bricks at once, so that nothing else takes them meanwhile.</summary>
    public static void Play<T>(this NumberBoard<T> board, MergeGroup group, int number, Action done)
        where T : GameState, new()
    {
        var walkers = group.Walkers.Select(cell => board.field[cell]).ToList();
        foreach (var cell in group.Walkers)
            board.field[cell] = null;
        _ = Walk(board, group, walkers, number, done);
    }

    /// <summary>Merges one after the other, each paid for as its walk ends.</summary>
    public static void PlayInTurn<T, TMerge>(
        this NumberBoard<T> board,
        IReadOnlyList<TMerge> merges,
        Func<TMerge, (MergeGroup Group, int Number)> walk,
        Action<TMerge> arrived,
        Action done,
        int index = 0
    )
        where T : GameState, new()
    {
        if (index == merges.Count)
        {
            done();
            return;
        }
        var (group, number) = walk(merges[index]);
        board.Play(
            group,
            number,
            () =>
            {
                board.AddScore(number);
                Coins.Chance(board, group.Target);
                arrived(merges[index]);
                board.PlayInTurn(merges, walk, arrived, done, index + 1);
            }
        );
    }

    /// <summary>
    /// The walkers hop together, a move's time for each hop, and the target takes its number once they are in. A
    /// step that keeps its frame, since most moves walk, where each hop would be a closure of its own.
    /// </summary>
    static async Step Walk<T>(
        NumberBoard<T> board,
        MergeGroup group,
        List<NumberedBrick?> walkers,
        int number,
        Action done
    )
        where T : GameState, new()
    {
        board.WalksRunning++;
        foreach (var hop in group.Hops())
        {
            // The board keeps the time, so that a walker taken away meanwhile holds up nothing.
            foreach (var (walker, cell) in hop)
                walkers[walker]?.DoLocalMove(board.GetBrickPosition(cell));
            await board.Delay(NumberedBrick.MoveDuration);
        }
        board.WalksRunning--;
        foreach (var walker in walkers)
            board.Retire(walker);
        board.soundCollection.Play(SoundId.Merging);
        if (board.field[group.Target] is not NumberBrick target)
        {
            done();
            return;
        }
        target.Showing(number).BringToFront();
        target.DoMergingAnimation();
        await board.Delay(NumberedBrick.AnimationTime);
        done();
    }
}
