/*
 * Exercises popups, the nickname entry, toasts and the coin counter in a running game, using taps,
 * keys and stepped time. Some tests build a PopupManager around bare cards, while the nickname
 * tests mostly go through the real settings on the home scene. Popups animate and toasts expire,
 * so the waits between an action and its check are part of each test.
 */
namespace Brixolo.Tests;

public class PopupTests
{
    [Fact]
    public void PopupsStackOnceAndTheBackKeyClosesOnlyThoseThatAllowIt()
    {
        var firm = new Popup { canAndroidBackClosePopup = false }.Around(new Card("Firm"));
        var loose = new Popup().Around(new Card("Loose"));
        using var game = Start.With(() => new PopupManager { { "loose", loose }, { "firm", firm } });
        var popups = PopupManager.Instance!;
        List<bool> closings = [];

        popups.Show("firm");
        popups.Show("loose", null, (cancelled, _) => closings.Add(cancelled));
        // Showing a popup that is already up must not add it again, so the active list holds it
        // once.
        popups.Show("loose");
        Assert.Equal([firm, loose], popups.ActivePopups);

        // The first Escape closes the loose popup on top and reports it as cancelled. The second
        // reaches the firm one, which refuses the back key and stays shown.
        game.Press(Key.Escape).Press(Key.Escape).Wait(0.5f);
        Assert.Equal([true], closings);
        Assert.Equal((Popup.State.Shown, Popup.State.Hidden), (firm.state, loose.state));

        popups.Show("unknown");
        Assert.Equal(["[PopupManager] Popup with id unknown does not exist"], game.Errors);
    }

    [Fact]
    public void TheSettingsButtonComesBackWhenTheStoreCloses()
    {
        // The home scene is replaced by a manager that knows only the store popup, so the top bar
        // can be tested without the real home menus.
        var launch = Start.Having(
            Data.scene_home,
            () => new PopupManager { { PopupId.Store, new Popup().Around(new Card("Store")) } }
        );
        using var game = Start.In(Data.scene_home, options: new() { Launch = launch });
        CoinGem.Current.Show();

        Assert.False(game.Tap("ShowCoinsShop").Sight.Sees("ButtonSetting"));
        Assert.Contains("ButtonSetting", game.Press(Key.Escape).Wait(0.5f).Sight.Buttons);
    }

    [Fact]
    public void ANicknameNeedsThreeLettersAndIsNeverMarkup()
    {
        const string Rest = "olor=#ff0000>Al</color>";
        using var game = new Driver(new() { Prefs = new Prefs() }).Skip(Data.scene_home);
        game.Wait(1).Tap("ButtonSetting").Wait(0.5f).Tap("Choose a name");

        // Typing three characters and erasing one leaves "<c", which is one short of the minimum
        // of three. The name is refused, but the text stays in the field for the next step to
        // build on.
        game.Wait(0.2f)
            .Tap("textNickInput")
            .Type("<cx")
            .Press(Key.Backspace)
            .Tap("Button_Ok")
            .Until("Nickname length is short");
        Assert.Equal("", GameData.NickName);

        // The rest completes a colour tag around "Al". Waiting for the whole text on screen proves
        // that it is shown as typed and not read as markup.
        game.Type(Rest).Until("<c" + Rest).Press(Key.Enter).Wait(0.2f);
        Assert.Equal("<c" + Rest, GameData.NickName);
        Assert.False(game.Sight.Sees("Popup_InputName") || game.Sight.Sees("Choose a name"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheNamePopupTakesThePlaceOfTheSettingsWhichComeBackAfterIt(bool givesName)
    {
        using var game = new Driver(new() { Prefs = new Prefs() }).Skip(Data.scene_home);
        // Both popups would be visible here if the name popup merely opened on top, so the
        // settings must be out of sight while it is up.
        game.Wait(1).Tap("ButtonSetting").Wait(0.5f).Tap("Choose a name").Wait(0.5f);
        Assert.Equal((true, false), (game.Sight.Sees("Your name"), game.Sight.Sees("Settings")));

        if (givesName)
            game.Tap("textNickInput").Type("Robin").Tap("Button_Ok");
        else
            game.Press(Key.Escape);
        game.Wait(0.5f);

        Assert.Equal((false, true), (game.Sight.Sees("Your name"), game.Sight.Sees("Settings")));
        // The prompt to choose a name remains only when the popup was left without giving one.
        Assert.Equal(!givesName, game.Sight.Sees("Choose a name"));
        Assert.False(game.Press(Key.Escape).Wait(0.5f).Sight.Sees("Settings"));
    }

    [Fact]
    public void ANicknameOfAnyLengthAndScriptCanBeTypedDrawnAndErased()
    {
        using var game = Start.With(() => new Node(), new() { Prefs = new Prefs() });
        using var folder = new TempFolder();
        // Mixes an accented letter, a Chinese character and 3000 wide letters, far more than fits
        // on a line. Taking a picture makes the game really draw it.
        var name = "Zoë 名" + new string('w', 3000);
        PopupInputName.Create();

        // The emoji takes two chars in a C# string. One Backspace must remove both, or the stored
        // name would end in half a character.
        game.Wait(0.2f).Type(name + "😀").Shot(folder["name.png"]).Press(Key.Backspace).Tap("ClickOK");

        Assert.Equal(name, GameData.NickName);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ANewToastReplacesTheOldAndStaysItsFullTimeEvenWhileTimeStands()
    {
        using var game = Start.With(() => new Node());
        // With the time scale at zero, a toast timed by game time would never go away.
        Time.Scale = 0;

        CommonUI.Current.SetToast("First");
        game.Wait(1);
        CommonUI.Current.SetToast("Second");

        // The second toast is still up 1.4 seconds after it was set and gone at 1.9. Had it kept
        // the first one's timer, it would already have vanished, since that began a second
        // earlier.
        Assert.Equal(["Second"], game.Wait(1.4f).Sight.Texts);
        Assert.Empty(game.Wait(0.5f).Sight.Texts);
    }

    [Fact]
    public void APopupZoomsInFromNothingAndIsHeardClosingOnce()
    {
        var popup = new Popup().Around(new Card("Zoom"));
        using var game = Start.With(() => new PopupManager { { "zoom", popup } });

        PopupManager.Instance!.Show("zoom");
        // After 0.03 seconds the zoom must be under way, neither at nothing nor at full size.
        Assert.InRange(game.Wait(0.03f).Runtime.Stage.Find<Card>()!.Scale.X, 0.1f, 0.9f);
        game.Wait(0.3f);
        Assert.Equal((Popup.State.Shown, 1f, 1f), (popup.state, popup.animContainer.Scale.X, popup.Alpha));

        popup.Close();
        // The second Close arrives while the first is still running and must not play the sound
        // again.
        popup.Close();
        Assert.Equal([SoundList.sound_common_btn_close], game.Wait(0.5f).Sounds);
        Assert.False(popup.Active);
    }

    [Fact]
    public void TheCoinCountUpEndsOnTheBalanceWithoutPassingIt()
    {
        using var game = Start.With(() => new Node());
        CoinGem.Current.Show();

        // The balance changes first and the counter is told the amount gained, so it climbs from
        // 1000 to 1300.
        UserProgress.Current.Coins += 300;
        CoinGem.Current.SetCoin(300);
        // One reading per frame for 40 frames, with commas removed so that "1,300" parses. If the
        // highest reading equals the last, the counter never went past its target.
        var shown = Enumerable
            .Range(0, 40)
            .Select(_ => game.Step().Sight.Texts[0])
            .Select(text => int.Parse(text.Replace(",", "")))
            .ToList();

        Assert.InRange(shown[0], 1000, 1050);
        Assert.Equal((1300, 1300), (shown.Max(), shown[^1]));
    }
}
