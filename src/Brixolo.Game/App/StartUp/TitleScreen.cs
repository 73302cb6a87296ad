/*
 * Builds the title scene around its controller, handing it the loading animation and the version
 * label, which stays empty until CtrTitle fills it on start.
 */
namespace Brixolo.Game.App;

static class TitleScreen
{
    public static Node Build()
    {
        var title = new CtrTitle();
        return title.With(
            new Backdrop(),
            new StrayBlocks().At(0, 470),
            new Logo().At(0, 450),
            new Showcase(Icons.Mascot, 440, Showcase.FreeSpill).At(0, -100),
            new Label("Match colours. Catch stars.", Lettering.Name.Colored(Palette.Gold)).At(0, -450),
            new LoadingAnim().At(0, -640).As(out title.loadingAnim),
            new Label("", Lettering.Small).At(0, -870).As(out title.appVersion)
        );
    }
}
