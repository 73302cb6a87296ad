/*
 * Checks which sounds the home menus play by clearing the driver's record of sounds, acting,
 * waiting and comparing what was recorded. The first test walks through many presses in one visit,
 * while the others look at a locked mode and at an older popup.
 */
using Brixolo.Game.HomeOlder;

namespace Brixolo.Tests;

public class MenuSoundTests
{
    const string Press = SoundList.sound_common_btn_in;
    const string Close = SoundList.sound_common_btn_close;

    [Fact]
    public void EveryPressOfAMenuIsHeardOnceAndAClosingPopupAsItsClose()
    {
        using var game = HomeVisit.With(HomeVisit.AllUnlocked).Wait(1);
        List<string> heard = [];
        // Sounds of one action are joined with spaces, so a press heard twice gives a longer
        // string and fails. The wait lets late sounds count towards the action that caused them.
        void Do(Action act)
        {
            game.Sounds.Clear();
            act();
            game.Wait(0.6f);
            heard.Add(string.Join(" ", game.Sounds));
        }

        Do(() => game.Tap("ButtonSetting"));
        Do(() => game.Tap("Switch"));
        Do(() => game.Tap("Close"));
        Do(() => game.Tap("ShowCoinsShop"));
        Do(() => game.Press(Key.Escape));
        Do(() => game.Tap("Page_Journey"));
        Do(() => game.Tap("Page_Main"));
        Do(() => game.Tap("Button_Play_DailyChallenge_Home"));

        // A press that starts a game already has a sound of its own.
        Assert.Equal([Press, Press, Close, Press, Close, Press, Press, SoundList.items_dice_03], heard);
    }

    [Fact]
    public void APressOnALockedModeIsHeardAsARefusal()
    {
        using var game = HomeVisit.With().Wait(1);
        game.Sounds.Clear();

        game.Tap("SubPanel_Unlock_Classic").Wait(0.6f);

        Assert.Equal([SoundList.sound_common_sfx_error], game.Sounds);
    }

    [Fact]
    public void AnOlderPopupIsHeardClosingToo()
    {
        var prefs = Start.Returning();
        prefs.SetString("DateReward", "2026-03-19T08:00:00Z");
        // The popup is opened before the record is cleared, so only its closing is heard.
        var older = new DriveOptions { Prefs = prefs, Launch = OlderHomeScreen.Of(Launch.Standard) };
        using var game = Start.In(Data.scene_home, options: older).Wait(1).Tap("ButtonSetting").Wait(1);
        game.Sounds.Clear();

        game.Tap("Close").Wait(0.6f);

        Assert.Equal([Close], game.Sounds);
    }
}
