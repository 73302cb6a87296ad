namespace Brixolo.Game.App;

/// <summary>Stores each switch at the moment it changes; there is nothing to cancel.</summary>
public class SettingsPopup : Popup
{
    public void OnMusicValueChanged(bool isOn)
    {
        Data.VolumeMusic = isOn ? 1 : 0;
        Prefs.Current.Save();
        SoundManager.Instance.SetBgmVolume();
    }

    public void OnSoundEffectsValueChanged(bool isOn)
    {
        Data.VolumeEffect = isOn ? 1 : 0;
        Prefs.Current.Save();
        SoundManager.Instance.SetEffectVolume();
    }
}

public sealed class SettingsHomePopup : SettingsPopup
{
    public Label appVersion = null!;

    protected override void Start() => appVersion.Text = "Version: " + Data.version;
}
