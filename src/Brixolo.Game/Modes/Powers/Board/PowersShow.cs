namespace Brixolo.Game.Modes.Powers;

/// <summary>Shows the passes that the rules have made: each pass's groups walk in together, then the bricks fall.</summary>
sealed class PowersShow(GameController_Powers board) : Behaviour
{
    public async Task Passes(List<PowersPass> passes, Action done)
    {
        foreach (var pass in passes)
        {
            var walking = pass.Merges.Count;
            foreach (var (group, number) in pass.Merges)
                board.Play(
                    group,
                    number,
                    () =>
                    {
                        walking--;
                        board.AddScore(number);
                        Coins.Chance(board, group.Target);
                    }
                );
            await Until(() => walking == 0);
            await Falls(pass.Falls);
        }
        board.SaveGame();
        done();
    }

    /// <summary>The bricks over cells that a clearing emptied fall, and the passes go on from where they landed.</summary>
    public List<PowersPass> Fall()
    {
        var falls = Gravity.Fall(board.numbers);
        var passes = PowersLanding.Settle(board.numbers, [.. falls.Select(fall => fall.To)]);
        return [new PowersPass([], falls), .. passes];
    }

    async Task Falls(List<(Coords From, Coords To)> falls)
    {
        if (falls.Count == 0)
            return;
        // One landing sound for the fall, as the first brick touches down.
        var heard = false;
        foreach (var (from, to) in falls)
        {
            var brick = board.field[from];
            (board.field[to], board.field[from]) = (brick, null);
            brick?.DoLocalMove(
                board.GetBrickPosition(to),
                () =>
                {
                    if (!heard)
                        board.soundCollection.Play(SoundId.Landing);
                    heard = true;
                    brick.DoLandingAnimation();
                }
            );
        }
        await Delay(NumberedBrick.MoveDuration + NumberedBrick.AnimationTime);
    }
}
