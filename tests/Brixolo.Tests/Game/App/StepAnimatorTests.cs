/*
 * Checks the order and timing of the picture stories that explain the boosters. Watch plays a
 * story frame by frame and turns what is visible into strings such as "12b:1", meaning pictures 1,
 * 2 and 11 together for one second. The tests compare the opening runs of that list with the
 * expected script.
 */
namespace Brixolo.Tests;

public class StepAnimatorTests
{
    /// <summary>Each picture set that the panel shows, with how long it shows, rounded to a tenth of a second.</summary>
    static List<string> Watch(StepStory story, int pictures, float seconds)
    {
        // Pictures and panel start hidden, and the panel is activated only once the game runs, so
        // the story is watched from its first frame.
        var steps = Enumerable.Range(0, pictures).Select(_ => new Node().Hidden()).ToArray();
        var panel = new Node().Hidden().With(steps).With(new StepAnimator(story, steps));
        using var game = Start.With(() => panel);
        panel.Active = true;
        var runs = new List<(string Shown, int Frames)>();
        for (var frame = 0; frame < seconds / Driver.FrameTime; frame++)
        {
            game.Step();
            // Each picture is one hexadecimal digit, so 10, 11 and 12 read as a, b and c and a set
            // stays unambiguous.
            var shown = string.Concat(steps.Select((step, index) => step.Active ? $"{index:x}" : ""));
            // An unchanged set lengthens the last run, and any change starts a new one.
            if (runs is [.., var last] && last.Shown == shown)
                runs[^1] = (shown, last.Frames + 1);
            else
                runs.Add((shown, 1));
        }
        // The last run is left out because the end of watching cuts it short.
        return
        [
            .. runs.SkipLast(1).Select(run => $"{run.Shown}:{MathF.Round(run.Frames * Driver.FrameTime, 1)}"),
        ];
    }

    [Fact]
    public void A_simple_story_shows_one_picture_at_a_time_and_slows_in_its_second_half()
    {
        // Picture 0 shows twice as long the first time: the reset and the first step both show it.
        Assert.Equal(
            ["0:1", "1:0.5", "2:0.5", "3:0.5", "4:1", "5:1", "0:0.5", "1:0.5"],
            Watch(StepStory.Booster_1, 6, 6.2f)[..8]
        );
        // The rotation's story never slows.
        Assert.Equal(
            ["0:1", "1:0.5", "2:0.5", "3:0.5", "4:0.5", "0:0.5"],
            Watch(StepStory.Booster_3, 5, 3.7f)[..6]
        );
    }

    [Fact]
    public void The_scripted_story_opens_on_three_pictures_and_keeps_its_closing_picture_once_it_has_come()
    {
        // The first eleven runs add up to 10.5 seconds and the next three to 12.5, so 13 seconds
        // covers them all. In the second round picture c stays visible beside the others.
        var seen = Watch(StepStory.Booster_0, 13, 13);
        Assert.Equal(
            ["0b:0.5", "012b:0.5", "12b:1", "b:0.5", "4b:1", "5b:1", "6b:1", "7b:1", "8b:1", "9b:1", "c:2"],
            seen[..11]
        );
        Assert.Equal(["012bc:0.5", "12bc:1", "bc:0.5"], seen[11..14]);
    }

    [Fact]
    public void The_first_story_ends_on_three_pictures_that_stay()
    {
        // The eight runs last 4.5 seconds, and the small remainder is the run that Watch drops.
        var seen = Watch(StepStory.Booster_0_initial, 8, 4.7f)[..8];
        Assert.Equal(["0:1", "1:0.5", "2:0.5", "3:0.5", "4:0.5", "5:0.5", "0567:0.5", "1567:0.5"], seen);
    }
}
