/*
 * Checks the banner for each play mode and the fireworks set off by a mark of stars. The fireworks
 * test sets the star count, lands one stack to trigger the show, waits for the sparks to go, then
 * lands another to show that it does not repeat.
 */
using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Tests;

/// <summary>What the first count-down board shows around the play: its banner and its fireworks.</summary>
public class FirstShowTests
{
    [Theory]
    [MemberData(nameof(PlayScreenTests.Banners), MemberType = typeof(PlayScreenTests))]
    public void Each_mode_but_the_tutorial_shows_its_banner(PlayMode mode, string? placement)
    {
        using var game = FirstBoardTests.Playing(out _, mode).Wait(0.6f);

        Assert.Equal(placement, AdvertControl.Current.placement_Banner_Ads);
        // A null placement stands for a mode without a banner, so the same row also decides
        // whether one may be seen.
        Assert.Equal(placement is not null, game.Sight.Sees("Banner"));
    }

    [Fact]
    public void A_new_mark_of_stars_sets_off_the_fireworks_and_only_the_first_time()
    {
        using var game = FirstBoardTests.Playing(out var board);
        var fireworks = game.Runtime.Stage.Find<Fireworks>()!;
        UserProgress.Current.Stars = MadeNumbers.FirstMarkedStars;

        Land(game, board, lane: 0);
        // The preference under the mark's key turns to 1 with the first show and outlasts it.
        Assert.True(game.Prefs.GetInt(MadeNumbers.KeyOf(MadeNumbers.FirstMarkedStars)) == 1);
        Assert.True(Sparking(fireworks));
        game.Wait(2);
        Assert.False(Sparking(fireworks));

        Land(game, board, lane: 4);
        Assert.False(Sparking(fireworks));
        // Counts over both landings, so a second show would fail here even if its sparks were
        // missed.
        Assert.Single(game.Sounds, SoundList.sound_play_sfx_made_number);
    }

    static void Land(Driver game, FirstBoard board, int lane)
    {
        var landings = board.Landings;
        game.Tap($"Lane{lane}").Until(() => board.Landings > landings, "the landing");
    }

    /// <summary>
    /// A spark must be shown and scaled above 0.05, so one that has shrunk to almost nothing does
    /// not count.
    /// </summary>
    static bool Sparking(Fireworks fireworks) =>
        fireworks.Descendants().OfType<Picture>().Any(spark => spark.IsShown && spark.Scale.X > 0.05f);
}
