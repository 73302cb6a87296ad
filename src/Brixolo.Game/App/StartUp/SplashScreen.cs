/*
 * Builds the node tree of the splash scene with its controller as the root. The consent part, with
 * a logo of its own, starts hidden, and CtrSplash shows it only if an answer is needed.
 */
namespace Brixolo.Game.App;

static class SplashScreen
{
    public static Node Build()
    {
        var splash = new CtrSplash();
        return splash.With(
            new Backdrop(),
            new Logo().At(0, 60).As(out splash.logo),
            new Node { new Logo().Scaled(0.9f).At(0, 680), Consent(splash) }
                .As(out splash.ConsentSetting)
                .Hidden()
        );
    }

    /// <summary>
    /// Pivoted at its bottom edge, which stays at -601, so a taller card grows upwards, towards the
    /// logo.
    /// </summary>
    static Card Consent(CtrSplash splash) =>
        new Card("Welcome!")
        {
            new Showcase(Icons.Mascot, 280),
            new Caption("Please read our terms. Your data never leaves this computer."),
            new Row(gap: 20)
            {
                Buttons.Link("Terms of Service", Data.url_terms_of_Service, splash.Click_TermsOfService),
                Buttons.Link("Privacy Policy", Data.url_policy, splash.Click_PrivacyPolicy),
            },
            Buttons.Primary("Agree and play", splash.ButtonClick_Start_Playing),
            Buttons.Quiet("Not now", splash.ButtonClick_Not_Now),
        }
            .Pivoted(Anchor.Bottom)
            .At(0, -601);
}
