namespace Brixolo.Game.Modes.CountDown;

/// <summary>The landing of a stack: its merges, the game-over test, and then the step to the next stack.</summary>
sealed class Landing(CountDownBoard board)
{
    public async Task Land(BrickStack stack)
    {
        board.isBusy = true;
        board.view.spots.Hide();
        board.view.ShowFalling(stack);
        board.view.LandFalling();
        board.SaveGameState();
        board.soundCollection.Play(SoundId.Landing);
        Outside.Haptics.Emphasis();
        board.view.HighlightLane(
            stack.Lane,
            ThemeController.Instance.CurrentTheme.spriteColors.Clamped(CountBrick.ColourOf(stack.Numbers[0]))
        );
        await board.Delay(NumberedBrick.AnimationTime);
        board.view.Settle(stack);
        board.falling = null;
        var landing = Merging.Land(board.lanes, stack);
        await board.show.Play(landing);
        board.isFalling = false;
        // As the game has always done, the end is tested before any star brick clears.
        if (board.lanes.IsFull)
        {
            board.isBusy = false;
            board.EndGame();
            return;
        }
        board.madeStar = landing.MadeStar;
        // The step between stacks holds the board from here, so that nothing slips in between.
        board.isSpawnNext = true;
        board.isBusy = false;
        await board.next.Run(stack.Count, landing.Combo);
    }
}
