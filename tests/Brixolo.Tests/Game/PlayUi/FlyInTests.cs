/*
 * Follows reward icons and lightning bolts from a source to their target, and the counters they
 * feed. The icons live in pools under the common overlay, while bolts belong to a Storm in the
 * scene, so a scene load treats them differently. Flying and crediting are separate calls with
 * separate timing, and several tests check that the two agree on screen. The drawing tests also
 * ask the renderer whether another frame is needed, to prove that nothing moves.
 */
namespace Brixolo.Tests;

public class FlyInTests
{
    /// <summary>
    /// In world units; canvas positions are compared after multiplying by Viewport.WorldUnit.
    /// </summary>
    static readonly Vector2 Source = new(2, -3);

    static CommonUI Overlay => CommonUI.Current;

    /// <summary>
    /// Builds a new list at each call, so a list kept from mid-flight still holds its icons after
    /// they are hidden.
    /// </summary>
    static List<Node> Icons =>
        [.. Overlay.flyIns.Children.SelectMany(pool => pool.Children).Where(icon => icon.IsShown)];

    /// <summary>
    /// The number of icons goes by steps and need not equal the value: 10 boosters fly as 10 icons
    /// but 11 as 15, and even -1 play coins send 3. A badge value of 1 sends none.
    /// </summary>
    [Theory]
    [InlineData("booster", 0, 0)]
    [InlineData("booster", 10, 10)]
    [InlineData("booster", 11, 15)]
    [InlineData("play coin", -1, 3)]
    [InlineData("play coin", 301, 30)]
    [InlineData("home coin", 6, 7)]
    [InlineData("home coin", 3001, 40)]
    [InlineData("gem", 5, 5)]
    [InlineData("piggy", 500, 1)]
    [InlineData("next coin", 11, 5)]
    [InlineData("next star", 1, 3)]
    [InlineData("daily star", 60, 60)]
    [InlineData("stone", 2, 2)]
    [InlineData("latch", 2, 2)]
    [InlineData("crown", 2, 2)]
    [InlineData("trophy", 101, 55)]
    [InlineData("hand", 1, 1)]
    [InlineData("lightning", 51, 20)]
    [InlineData("badge", 1, 0)]
    [InlineData("badge", 50, 1)]
    public void AValueFliesAsAFewIconsThatLandOnTheirTargetAndGo(string kind, int value, int icons)
    {
        using var game = Start.With(() => new Node());
        GameManager.Instance.game_mode = kind == "daily star" ? PlayMode.DailyChallenge : PlayMode.Classic;
        var (fly, target) = Front(kind);

        fly(value, Source);
        game.Wait(0.6f);
        // Caught in mid-flight. The same nodes are read again after landing, when they are hidden
        // but still hold their last position.
        var flying = Icons;
        game.Wait(1.5f);

        Assert.Equal(icons, flying.Count);
        Assert.All(flying, icon => Assert.InRange(Vector2.Distance(icon.CanvasPosition, target), 0, 0.1f));
        Assert.Empty(Icons);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(Stock.Booster_1, "Explosion")]
    [InlineData(Stock.Booster_3, "RemoveFigure")]
    public void BoosterIconsReachTheirButtonBeforeTheGrantDoes(Stock booster, string button)
    {
        using var game = Play.Classic();
        var target = game.Sight.PointOf(button);

        Overlay._GetBooster(booster).GetItemBooster(10, Source);
        // The second argument delays the grant by a second. At 0.98 seconds the icons are at the
        // button while the stock is still 3; then it becomes 3 + 10 = 13.
        Overlay._GetBooster(booster).UserProgress_Current_Booster_Add(10, 1);

        game.Wait(0.98f);
        Assert.NotEmpty(Icons);
        Assert.All(Icons, icon => Assert.InRange(Vector2.Distance(icon.CanvasPosition, target), 0, 1));
        Assert.Equal(3, UserProgress.Current.Count(booster));
        game.Until("13");
    }

    [Fact]
    public void IconsFinishTheirFlightAcrossASceneLoadWhileBoltsStayBehind()
    {
        using var game = Start.With(() => new Node());
        Overlay._GetLighting.GetItemLightning_End(3, Source, Vector2.Zero, Vector2.Zero);

        game.Skip("Test");
        // The overlay's icons survive the load; the Storm, looked up below, does not.
        Assert.Equal(3, Icons.Count);
        game.Wait(1);

        Assert.Empty(Icons);
        Assert.Null(Stage.Current.Find<Storm>());
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheCounterOnlyRisesWheneverTheCoinsAreCredited(float creditDelay)
    {
        using var game = Start.With(() => new Node());
        CoinGem.Current.Show();

        Overlay._GetItem.GetCoin(300, Source);
        Overlay._GetItem.UserProgress_Current_Coins_Add(300, creditDelay);
        // Shows the counter again at one second, the moment the later credit arrives, so a refresh
        // in mid-count must not make it jump back.
        Tasks.Delay(1).Then(CoinGem.Current.Show);
        var shown = new List<int>();
        // The first sample is taken before any step, so it must still read 1,000.
        for (var frame = 0; frame < 90; frame++, game.Step())
            shown.Add(int.Parse(CoinGem.Current.textCoin.Text.Replace(",", "")));

        // Equal to its own sorted copy means the count never falls. More than ten different values
        // mean it runs up instead of jumping.
        Assert.Equal(shown.Order(), shown);
        Assert.Equal((1000, 1300), (shown[0], shown[^1]));
        Assert.True(shown.Distinct().Count() > 10);
    }

    [Fact]
    public void EightBoltsStrikeInSilenceAndLeaveTheScreenStill()
    {
        using var game = Start.With(() => new Node());

        Overlay._GetLighting.GetItemLightning_End(0, Source, Vector2.Zero, Vector2.One);

        // The waits add up, so the bolts are counted at 0.1, 1.5, 1.85 and 2 seconds. The spread
        // runs them in order, as each moves the clock.
        int[] alive =
        [
            .. new[] { 0.1f, 1.4f, 0.35f, 0.15f }.Select(wait =>
                game.Wait(wait).Runtime.Stage.Find<Storm>()!.BoltCount
            ),
        ];
        Assert.Equal([1, 3, 1, 0], alive);
        Assert.Empty(game.Sounds);
        // A null surface discards the picture, but drawing to it settles the pending frame. If a
        // further step then needs no drawing, the screen is still.
        using var surface = SKSurface.CreateNull(1, 1);
        game.Runtime.Renderer.DrawFinished(surface.Canvas);
        Assert.False(game.Step().Runtime.Renderer.NeedsDraw);
    }

    /// <summary>A finale sends a bolt to each of many targets at once; none may be left out or come and go.</summary>
    [Fact]
    public void EveryBoltOfAFinaleIsDrawnInEachFrameUntilItFades()
    {
        using var game = Start.With(() => new Node());
        // Eight columns by five rows; i / 8 is a whole-number division. Target 13 is column 5 of
        // row 1, at (1.3, -0.6).
        Vector2[] targets =
        [
            .. Enumerable.Range(0, 40).Select(i => new Vector2(i % 8 * 0.9f - 3.2f, i / 8 * 0.9f - 1.5f)),
        ];
        // All bolts start before the first step, so they have to share the same frames.
        foreach (var target in targets)
            Storm.Current.CreateLightning(Source, target);
        var size = game.Runtime.Viewport.PixelSize;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));

        for (var frame = 0; frame < 3; frame++)
        {
            game.Runtime.Renderer.DrawFinished(surface.Canvas);
            using var image = surface.Snapshot();
            using var picture = SKBitmap.FromImage(image);
            foreach (var target in targets)
            {
                // From world units to canvas units and then to the pixel where the bolt ends,
                // which must have exactly the text colour.
                var at = game.ToPixel(target * Viewport.WorldUnit);
                Assert.Equal(Palette.Text, picture.GetPixel((int)at.X, (int)at.Y));
            }
            // The storm holds still between strikes, so nothing flickers.
            Assert.False(game.Step().Runtime.Renderer.NeedsDraw);
        }
        Assert.Equal(0, game.Wait(1).Runtime.Stage.Find<Storm>()!.BoltCount);
    }

    /// <summary>
    /// Pairs each word of the theory with the call that sends the icons and the canvas point where
    /// they should land. Any word not listed falls through to the badge case.
    /// </summary>
    static (Action<int, Vector2> Fly, Vector2 Target) Front(string kind) =>
        kind switch
        {
            "booster" => (Overlay._GetBooster_3.GetItemBooster, FlyInAnchors.posBooster(Stock.Booster_3)),
            "play coin" => (Overlay._GetCoins_Game.GetItemCoins_Game, TopBar.Coin),
            "home coin" => (Overlay._GetItem.GetCoin, TopBar.Coin),
            "gem" => (Overlay._GetItem.GetGem, FlyInAnchors.posGem),
            "piggy" => (Overlay._GetCoins_PiggyBank.GetItemCoins_PiggyBank, FlyInAnchors.posCoins_PiggyBank),
            "next coin" => ToAPoint(Overlay._GetCoins_Game.GetCoins_Game_NextBrick),
            "next star" => ToAPoint(Overlay._GetStars_Game.GetItemStars_NextBrick),
            "daily star" => (Overlay._GetStars.GetItemStars, FlyInAnchors.posStars_1),
            "stone" => (Overlay._GetStars_Game.GetItemStone_Game, FlyInAnchors.posStars_Game),
            "latch" => ToAPoint(Overlay._GetLatch.GetItemLatch_End),
            "crown" => (Overlay._GetCrowns_Game.GetItemCrowns_Game, FlyInAnchors.posCrowns_Game),
            "trophy" => ToAPoint(
                (value, from, to) => Overlay._GetTrophy_Game.GetItemTrophy_Bronze(value, from, to)
            ),
            "hand" => ToAPoint(Overlay._GetTutorialHand.GetItemTutorialHand_End),
            "lightning" => (Overlay._GetLighting.GetItemLightning, FlyInAnchors.posLightning),
            _ => (Overlay._GetStars_Game.GetItemStars_Multiple, FlyInAnchors.posStars_Game),
        };

    /// <summary>
    /// Fits calls that take their own target into the common shape. They are given -Source, (-2,
    /// 3), in world units, and the expected point is the same one in canvas units.
    /// </summary>
    static (Action<int, Vector2>, Vector2) ToAPoint(Action<int, Vector2, Vector2> fly) =>
        ((value, first) => fly(value, first, -Source), -Source * Viewport.WorldUnit);
}
