namespace Brixolo.Game.App;

/// <summary>
/// Every press of a menu is heard, once: a press whose handler makes a sound of its own, or closes a popup,
/// is heard as that sound alone.
/// </summary>
public static class MenuSounds
{
    public static void Press(Action click)
    {
        var sounds = SoundManager.InstanceOrNone;
        var before = sounds?.EffectsStarted;
        click();
        if (sounds?.EffectsStarted == before)
            sounds?.PlayEffect(SoundList.sound_common_btn_in);
    }

    public static void Close() => SoundManager.InstanceOrNone?.PlayEffect(SoundList.sound_common_btn_close);
}
