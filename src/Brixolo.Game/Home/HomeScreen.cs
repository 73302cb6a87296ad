namespace Brixolo.Game.Home;

static class HomeScreen
{
    public static Node Build()
    {
        var home = new CtrHome();
        return home.With(
            new Backdrop(),
            new StrayBlocks().At(0, 430),
            new Logo().At(0, 430),
            HomePopups.Build()
        );
    }
}
