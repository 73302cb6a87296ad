/*
 * Shows why the rankings are held back and calls Load_Ranking when they can be fetched.
 * CheckInternetConnection refreshes the connection flag, then either starts the blinking notice or
 * goes on to load. The sign-in notice runs separately through Show_NoGPGS_Window, which loads only
 * if the player is signed in by its end. Build has to run first, since it assigns the two windows
 * that the other methods switch.
 */
namespace Brixolo.Game.HomeOlder;

/// <summary>
/// The ranking page's two notices: no connection, and not signed in. The first blinks three times and
/// stays while the machine is offline; the rankings load once it is back.
/// </summary>
public sealed class OlderNotices : Node
{
    const float Beat = 0.1f;
    const int Blinks = 3;
    const float SignInShown = 0.5f;

    public Node NoWifi_Window = null!;
    public Node NoGPGS_Window = null!;

    /// <summary>What the home does once it can reach the rankings.</summary>
    public Action Load_Ranking = () => { };

    static GameManager Game => GameManager.Instance;
    static bool SignedIn => Outside.Leaderboard.IsSignedIn;

    public void Hide() => NoWifi_Window.Active = NoGPGS_Window.Active = false;

    public void CheckInternetConnection()
    {
        Game.ReferenceTime.CheckInternetConnection();
        if (!Game.ReferenceTime.InternetConnection)
        {
            // Not awaited: the check returns while the notice goes on blinking.
            Show_NoWifi_Window().Forget();
            return;
        }
        NoWifi_Window.Active = false;
        // Online but not signed in, a sign-in notice already on screen is left as it is, and
        // Load_Ranking is still called.
        if (SignedIn)
            NoGPGS_Window.Active = false;
        Load_Ranking();
    }

    async Task Show_NoWifi_Window()
    {
        await Delay(Beat);
        for (var blink = 0; blink < Blinks; blink++)
        {
            NoWifi_Window.Active = true;
            await Delay(Beat);
            NoWifi_Window.Active = false;
            await Delay(Beat);
        }
        // The blinks end 0.7 seconds in (0.1 plus three times 0.2); one beat later the notice
        // comes on to stay.
        await Delay(Beat);
        NoWifi_Window.Active = true;
        await Delay(Beat);
        // The flag is read again about 0.9 seconds after the start, in case it has turned true
        // meanwhile.
        if (Game.ReferenceTime.InternetConnection)
        {
            NoWifi_Window.Active = false;
            Load_Ranking();
        }
    }

    public async Task Show_NoGPGS_Window()
    {
        await Delay(Beat);
        NoGPGS_Window.Active = true;
        await Delay(SignInShown);
        NoGPGS_Window.Active = false;
        if (SignedIn)
            Load_Ranking();
    }

    public static Node Build(OlderNotices notices) =>
        notices.With(
            Notice("No connection", "The rankings load once you are online.").As(out notices.NoWifi_Window),
            Notice("Not signed in", "Sign in to see the rankings.").As(out notices.NoGPGS_Window)
        );

    static Node Notice(string title, string hint) =>
        new Slab(Hue.Coral, Corner.Medium)
        {
            new Column(4)
            {
                new Label(title, Lettering.Title.Sized(48)).Hugging(),
                new Label(hint, Lettering.Detail).Hugging(),
            },
        }.Sized(Tiles.PageWidth, 170);
}
