namespace Brixolo.Game.Home;

/// <summary>Stands where a locked mode's button will be, and rattles its padlock at whoever tries it.</summary>
sealed class LockCover : Picture, IPressHandler
{
    const float Swing = 18;

    public LockCover()
        : base(new PlateArt(Hue.Slate.Base, Corner.Card)) => TakesHits = true;

    public Picture Padlock { get; } = new(Icons.Lock);

    // Heard as a refusal, as a shop refuses a purchase that is short, so that the press is not lost in silence.
    public void OnPointerDown(PointerEvent pointer)
    {
        SoundManager.InstanceOrNone?.PlayEffect(SoundList.sound_common_sfx_error);
        Padlock.Rotated(Swing).RotateTo(0, 0.7f).Ease(Ease.OutElastic).Unscaled();
    }
}
