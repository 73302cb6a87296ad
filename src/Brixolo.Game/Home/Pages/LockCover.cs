namespace Brixolo.Game.Home;

/// <summary>Stands where a locked mode's button will be, and rattles its padlock at whoever tries it.</summary>
sealed class LockCover : Picture, IPressHandler
{
    const float Swing = 18;

    readonly Picture padlock = new(Icons.Lock);

    public LockCover(out Picture padlock)
        : base(new PlateArt(Hue.Slate.Base, Corner.Card)) => (padlock, TakesHits) = (this.padlock, true);

    public void OnPointerDown(PointerEvent pointer) =>
        padlock.Rotated(Swing).RotateTo(0, 0.7f).Ease(Ease.OutElastic).Unscaled();
}
