/*
 * Tries the small controls around a board by tapping them in a running scene and reading what is
 * then seen, stored or heard. Some tests play a classic game, because their widgets act on the
 * board or show its score. The others place a widget alone in a scene. Waits between steps leave
 * time for animations to end before the result is read.
 */
namespace Brixolo.Tests;

public class WidgetTests
{
    [Fact]
    public void TheRestartButtonReplacesTheSavedGameWithANewOne()
    {
        using var game = Play.Classic("", [Shape.Bar4]).Drop(0, 0, 0);
        var old = game.Wait(0.5f).Board;
        CtrUI.instance!.Add(BoardButtons.RestartButton());

        game.Tap("RestartButton").Until(() => old.IsDestroyed).Until("ScreenTapToPlay");

        // The score starts again at 0, while the 4 points earned by the dropped bar stay as the
        // best score.
        Assert.Equal((0, 9, 4), (game.Score, game.Cells.Length, GameData.BestScore));
    }

    [Fact]
    public void TheSoundButtonIsRememberedAndSilencesTheNextRun()
    {
        using var game = Start.With(() => new SfxButton()).Tap("SfxButton");
        // The key is read with a default of 1, so a 0 proves that the tap stored it.
        Assert.Equal((0, true), (game.Prefs.GetInt("Sfx", 1), game.Runtime.Mixer.Muted));

        using var again = game.Restart().Skip("Test");
        // Nothing has been tapped in this run yet, so the silence comes from the stored setting.
        Assert.True(again.Runtime.Mixer.Muted);
        Assert.False(again.Tap("SfxButton").Runtime.Mixer.Muted);
    }

    [Fact]
    public void APanelFollowsItsToggleAndHoldsTimeWhileAPauseInItIsShown()
    {
        using var game = Start.With(() =>
        {
            var close = new Button().Sized(100).At(0, 300).Named("close");
            var panel = new Panel
            {
                hideButtons = [close],
                content = new Node { new Pause(), close }.Hidden(),
            };
            var toggle = new ToggleSlider
            {
                defaultIsOn = false,
                togglesOnTap = true,
                handle = new Fill(Palette.Text),
            };
            // One node serves as the slider's slide area and as the panel's toggle, so a tap on it
            // also decides whether the content is shown.
            toggle.handleSlideArea = panel.showToggle = toggle.Sized(200).Named("toggle");
            return panel.With(panel.content, toggle);
        });

        // Showing the content brings its Pause into play, which stops time. The panel must still
        // open while the time scale is 0.
        game.Tap("toggle").Wait(0.5f);
        Assert.Equal(0, Time.Scale);

        game.Tap("close").Wait(0.5f);
        Assert.Equal((1, false), (Time.Scale, game.Sight.Sees("close")));
        // The panel was closed by its button and not by the toggle. One tap opens it again only if
        // closing also set the toggle back to off.
        game.Tap("toggle").Until("close");
    }

    [Fact]
    public void ASumStandsOutOnlyOverItsLimitAndAnimatesOnlyOnAChange()
    {
        using var game = Start.With(() => new Node());
        var (counter, pulses) = (new NumberCounter(), 0);
        game.Runtime.Stage.Scene.Add(
            counter.With(
                new Label("", Lettering.Number).As(out counter.label),
                new Label("", Lettering.Number).As(out counter.highlightedLabel),
                new Animator().On("On", () => pulses++).As(out counter.animator)
            )
        );

        // A sum equal to the limit of 10 does not stand out, but 11 does. The first 10 counts as a
        // change and the second does not, so four updates give three pulses.
        foreach (var (sum, standsOut) in new[] { (10, false), (10, false), (11, true), (3, false) })
        {
            counter.UpdateValue(sum, maxValue: 10);
            Assert.Equal(standsOut, game.Sight.Sees("highlightedLabel"));
            // The sum may be seen once only, so the plain and the highlighted label are not both
            // shown.
            Assert.Single(game.Sight.Texts, $"{sum}");
        }
        Assert.Equal(3, pulses);
    }

    [Fact]
    public void TheCountersFollowTheGame()
    {
        using var game = Play.Classic();
        CtrUI.instance!.Panel_Star.Active = true;

        game.Gain(12).Wait(1.1f);

        // A gain of 12 reads as 12 in one place and as 1,200 in two. Sorting keeps the check free
        // of where the texts stand on the screen.
        Assert.Equal(
            ["1,200", "1,200", "12"],
            game.Sight.Texts.Where(text => text is "12" or "1,200").Order()
        );
    }
}
