namespace Brixolo.Tests;

public class FlyInTests
{
    static readonly Vector2 Source = new(2, -3);

    static CommonUI Overlay => CommonUI.Current;

    static List<Node> Icons =>
        [.. Overlay.flyIns.Children.SelectMany(pool => pool.Children).Where(icon => icon.IsShown)];

    [Theory]
    [InlineData("booster", 0, 0)]
    [InlineData("booster", 10, 10)]
    [InlineData("booster", 11, 15)]
    [InlineData("play coin", -1, 3)]
    [InlineData("play coin", 301, 30)]
    [InlineData("home coin", 6, 7)]
    [InlineData("home coin", 3001, 40)]
    [InlineData("badge", 1, 0)]
    [InlineData("badge", 50, 1)]
    public void AValueFliesAsAFewIconsThatLandOnTheirTargetAndGo(string kind, int value, int icons)
    {
        using var game = Start.With(() => new Node());
        (Action<int, Vector2> Fly, Vector2 Target) front = kind switch
        {
            "booster" => (
                Overlay._GetBooster(Stock.Booster_3).GetItemBooster,
                FlyInAnchors.posBooster(Stock.Booster_3)
            ),
            "play coin" => (Overlay._GetCoins_Game.GetItemCoins_Game, TopBar.Coin),
            "home coin" => (Overlay._GetItem.GetCoin, TopBar.Coin),
            _ => (Overlay._GetStars_Game.GetItemStars_Multiple, FlyInAnchors.posStars_Game),
        };

        front.Fly(value, Source);
        game.Wait(0.2f);
        var flying = Icons;
        game.Wait(1.15f);

        Assert.Equal(icons, flying.Count);
        Assert.All(
            flying,
            icon => Assert.InRange(Vector2.Distance(icon.CanvasPosition, front.Target), 0, 0.1f)
        );
        Assert.Empty(Icons);
    }

    [Fact]
    public void IconsFinishTheirFlightAcrossASceneLoadWhileBoltsStayBehind()
    {
        using var game = Start.With(() => new Node());
        Overlay._GetLighting.GetItemLightning_End(3, Source, Vector2.Zero, Vector2.Zero);

        game.Skip("Test");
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
        Tasks.Delay(1).Then(CoinGem.Current.Show);
        var shown = new List<int>();
        for (var frame = 0; frame < 90; frame++, game.Step())
            shown.Add(int.Parse(CoinGem.Current.textCoin.Text.Replace(",", "")));

        Assert.Equal(shown.Order(), shown);
        Assert.Equal((1000, 1300), (shown[0], shown[^1]));
        Assert.True(shown.Distinct().Count() > 10);
    }

    [Fact]
    public void EightBoltsStrikeInSilenceAndLeaveTheScreenStill()
    {
        using var game = Start.With(() => new Node());

        Overlay._GetLighting.GetItemLightning_End(0, Source, Vector2.Zero, Vector2.One);

        int[] alive =
        [
            .. new[] { 0.1f, 1.4f, 0.35f, 0.15f }.Select(wait =>
                game.Wait(wait).Runtime.Stage.Find<Storm>()!.BoltCount
            ),
        ];
        Assert.Equal([1, 3, 1, 0], alive);
        Assert.Empty(game.Sounds);
        using var surface = SKSurface.CreateNull(1, 1);
        game.Runtime.Renderer.DrawFinished(surface.Canvas);
        Assert.False(game.Step().Runtime.Renderer.NeedsDraw);
    }
}
