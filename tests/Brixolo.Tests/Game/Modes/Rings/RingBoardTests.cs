/*
 * Plays the ring board by dragging pieces and compares it with text pictures, the saved state and
 * the plain rules in RingRound. A picture gives each cell three slots, with a digit for a colour
 * and a dot for an empty slot, and lists the top row first, so (0, 0) is at the bottom left.
 * SettleRings waits for a turn to finish; tests about quitting, crashing or quick play leave it
 * out or wait only briefly. Resume, Restart or a second driver then shows what had been saved by
 * that moment.
 */
using Brixolo.Game.Modes.Rings;

namespace Brixolo.Tests;

/// <summary>The ring board as the player drags on it.</summary>
public class RingBoardTests
{
    [Fact]
    public void The_board_on_screen_plays_as_the_plain_rules_do()
    {
        using var game = Rings.Classic();
        // The rules play on a clone, so the board's own drops cannot change the field they are
        // compared with.
        var round = new RingRound(game.RingBoard.Field.Clone());
        var score = game.RingBoard.gameState.Score;

        // The var pattern matches even when there is no target and serves only to name the cell;
        // Any is what ends the loop once the piece fits nowhere.
        for (
            var move = 0;
            move < 40 && game.RingTargets.FirstOrDefault() is var cell && game.RingTargets.Any();
            move++
        )
        {
            // Piece and colour count are read before the drop, because the board deals the next
            // piece during its turn.
            var piece = game.RingBoard.nextRing!.Slots;
            var colors = game.RingBoard.currentColorsCount;
            var turn = round.Land(piece, cell)!;
            round.CheckLines(turn, colors);
            // The turn is counted only after CheckLines has worked on it, so what the lines bring
            // is in the score.
            score += turn.Points + turn.StarCells.Count * SideRules.Rings.PointsPerStar;

            game.DropRing(cell.X, cell.Y).SettleRings();

            Assert.Equal(RingPicture.Draw(round.Field), game.RingPicture);
            Assert.Equal(score, game.RingBoard.gameState.Score);
        }
    }

    [Fact]
    public void A_cell_filled_with_one_colour_clears_it_from_the_board_and_pays_its_stars()
    {
        // The piece fills .11 up to 111, so colour 1 leaves the whole board: .01 in the far cell
        // keeps only its 0. Two cells held the colour, and two stars are paid.
        using var game = Rings.Classic(board: "... ... ...\n... ... ...\n.11 ... .01", piece: "1..");

        game.DropRing(0, 0).SettleRings();

        Assert.Equal("... ... ...\n... ... ...\n... ... .0.", game.RingPicture);
        Assert.Equal(2, UserProgress.Current.Stars);
        Assert.Equal(2 * SideRules.Rings.PointsPerStar, game.RingBoard.gameState.Score);
    }

    [Fact]
    public void A_quick_next_drop_keeps_the_stars_that_the_last_one_has_yet_to_pay()
    {
        using var game = Rings.Classic(board: "... ... ...\n... ... ...\n.11 ... .01", piece: "1..");

        // Waiting only for the next piece, and not for the turn to settle, lets the second drop
        // come before the stars are paid.
        game.DropRing(0, 0).Until(() => game.RingBoard.nextRing is not null, "The next piece");
        var cell = game.RingTargets.First();
        game.DropRing(cell.X, cell.Y).SettleRings();

        Assert.Equal(2, UserProgress.Current.Stars);
    }

    [Fact]
    public void A_crash_just_after_a_drop_keeps_its_cells_score_and_stars_and_pays_them_once()
    {
        using var game = Rings.Classic(board: "... ... ...\n... ... ...\n.11 ... .01", piece: "1..");

        game.DropRing(0, 0).Wait(0.05f);
        // The second game starts from a copy of the preferences as they stood 0.05 seconds after
        // the drop, as after a crash: the first game gets no chance to save on leaving.
        using var resumed = Rings.Classic(
            options: game.Options with
            {
                Prefs = new Prefs(game.Prefs.Snapshot()),
            }
        );
        resumed.SettleRings();

        Assert.Equal("... ... ...\n... ... ...\n... ... .0.", resumed.RingPicture);
        // Two stars and not four: the resumed game pays what was owed, once.
        Assert.Equal(2, UserProgress.Current.Stars);
        Assert.Equal(2 * SideRules.Rings.PointsPerStar, resumed.RingBoard.gameState.Score);
    }

    [Fact]
    public void A_release_off_the_board_or_over_a_cell_without_room_keeps_the_piece()
    {
        // Piece and cell both use the first slot, so there is no room although the cell has two
        // empty slots.
        using var game = Rings.Classic(board: "... ... ...\n... ... ...\n1.. ... ...", piece: "2..");

        game.DropRing(0, 0).SettleRings();

        Assert.Equal("1..", RingPicture.Mark(game.RingBoard.Field[new(0, 0)]));
        Assert.Equal([2, -1, -1], game.RingBoard.nextRing!.Slots);
    }

    [Fact]
    public void A_full_board_ends_the_game_and_offers_a_continue_that_empties_a_column()
    {
        // Only two slots are free, both in (0, 0), and the piece fills them: 2.. becomes 236 and
        // no later piece can fit.
        using var game = Rings.Classic(board: "267 467 503\n153 720 423\n2.. 132 465", piece: ".36");

        game.DropRing(0, 0).SettleRings().Until("ButtonContinue_Coins");

        Assert.True(game.RingBoard.gameState.IsGameOver);
        game.Tap("ButtonContinue_Coins").SettleRings();
        Assert.False(game.RingBoard.gameState.IsGameOver);
        // One column of the 3 by 3 board is three empty cells.
        Assert.Equal(3, game.RingBoard.Field.Cells.Count(cell => game.RingBoard.Field[cell].IsEmpty()));
        Assert.Contains(game.RingTargets, _ => true);
    }

    [Fact]
    public void A_classic_game_comes_back_as_it_was_left()
    {
        using var game = Rings.Classic(board: "... ... ...\n.2. ... ...\n1.. ... ..3", piece: ".4.");

        using var resumed = game.Resume();

        Assert.Equal("... ... ...\n.2. ... ...\n1.. ... ..3", resumed.RingPicture);
        // An empty slot is -1 in Slots, so .4. reads as -1, 4, -1.
        Assert.Equal([-1, 4, -1], resumed.RingBoard.nextRing!.Slots);
    }

    [Fact]
    public void Quitting_before_the_next_piece_is_dealt_does_not_hand_back_the_piece_just_dropped()
    {
        using var game = Rings.Classic(board: "... ... ...\n... ... ...\n... ... ...", piece: ".4.");

        // The short wait leaves the game after the piece has landed but before the next one is
        // dealt.
        game.DropRing(1, 1).Wait(0.05f);
        using var resumed = game.Resume();

        Assert.Equal("... ... ...\n... .4. ...\n... ... ...", resumed.RingPicture);
        Assert.NotEqual([-1, 4, -1], resumed.RingBoard.nextRing!.Slots);
    }

    [Fact]
    public void A_record_without_a_playable_piece_starts_a_new_game_over_its_cells()
    {
        using var game = Rings.Classic(board: "... ... ...\n.2. ... ...\n1.. ... ..3", piece: ".4.");
        var state = game.RingBoard.gameState;
        (state.Score, state.Colors) = (5000, 4);
        // Without next rings the saved record holds cells but nothing to play. The resumed game
        // keeps the cells, deals a piece and drops the 5000 points, as the zero score below shows.
        state.SetNextRings([]);
        UserProgress.Current.SaveGameState(game.RingBoard.Name);

        using var resumed = game.Resume();

        Assert.Equal("... ... ...\n.2. ... ...\n1.. ... ..3", resumed.RingPicture);
        Assert.Equal(0, resumed.RingBoard.gameState.Score);
        Assert.Contains(resumed.RingTargets, _ => true);
    }

    [Fact]
    public void Quitting_just_after_the_winning_tutorial_drop_keeps_the_tutorial_won()
    {
        using var game = new Driver(new DriveOptions { Board = Boards.Named("rings") });
        game.Until("Agree and play").Tap("Agree and play").Until(Data.scene_play);

        // One drop wins the tutorial; the restart comes 0.3 seconds later, before the player has
        // pressed anything to go on.
        game.Tap("ScreenTapToPlay").DropRing(0, 0).Wait(0.3f);
        using var again = game.Restart();

        Assert.True(TutorialProgress.IsDone);
    }

    [Fact]
    public void The_tutorial_hand_hides_while_the_player_holds_the_piece_and_shows_again_after()
    {
        using var game = new Driver(new DriveOptions { Board = Boards.Named("rings") });
        game.Until("Agree and play").Tap("Agree and play").Until(Data.scene_play).Tap("ScreenTapToPlay");
        var hint = Stage.Current.Find<RingTutorialHint>()!;
        var hand = hint.Descendants().OfType<Picture>().Single(picture => picture.Art == Icons.Hand);
        var piece = game.ToPixel(game.RingBoard.nextRing!.CanvasPosition);
        // The hand must have been visible first, or finding it hidden during the hold would prove
        // nothing.
        game.Until(() => hand.Alpha > 0.5f, "The hand");

        game.Runtime.Pointer.Press(piece);
        game.Wait(1);
        // Alpha and position are taken a second into the hold and the position is compared half a
        // second later, so a hand that moves on unseen fails too.
        var (alpha, position) = (hand.Alpha, hand.Position);
        game.Wait(0.5f);

        Assert.Equal(0, alpha);
        Assert.Equal(position, hand.Position);
        // The piece is released where it was picked up, so it is not placed and the hint has a
        // reason to return.
        game.Runtime.Pointer.Release(piece);
        game.Until(() => hand.Alpha > 0.5f, "The hand again");
    }

    [Theory]
    [InlineData(PlayMode.Classic, "Tables/tips-rings.txt")]
    // The Journey is the figure board's, and its tips speak of figures.
    [InlineData(PlayMode.Journey, "Tables/tips.txt")]
    public void The_banner_tips_speak_of_the_board_being_played(PlayMode mode, string table)
    {
        using var game = Start
            .In(Data.scene_play, mode, new DriveOptions { Board = Boards.Named("rings") })
            .Begin()
            .Wait(1);
        // Empty lines are dropped so that a banner with no tip text cannot pass as a match.
        var tips = Assets.Current.ReadText(table)!.Split('\n', StringSplitOptions.RemoveEmptyEntries);

        Assert.Contains(game.Sight.Texts, text => tips.Any(tip => text == $"Tip: {tip}"));
    }

    [Fact]
    public void A_new_player_first_wins_the_ring_tutorial_with_one_drop_and_goes_on_to_the_journey()
    {
        using var game = new Driver(new DriveOptions { Board = Boards.Named("rings") });

        game.Until("Agree and play").Tap("Agree and play").Until(Data.scene_play);
        Assert.Equal(PlayMode.Tutorial, game.RingBoard.gameMode);
        game.Tap("ScreenTapToPlay").DropRing(0, 0);

        Assert.Equal(Outcome.Won, new Bot(game).Play());
        // As after the figure tutorial, the first Journey level follows, which is the figure board's.
        game.Until("buttonStart_AfterTutorial").Tap("buttonStart_AfterTutorial").Until("Journey Lv.1");
        // The type of the current controller shows that the game has left the ring board for the
        // figure board.
        Assert.IsType<GameController1010>(BaseGameController.Current);
        Assert.True(TutorialProgress.IsDone);
        Assert.Empty(game.Errors);
    }
}
