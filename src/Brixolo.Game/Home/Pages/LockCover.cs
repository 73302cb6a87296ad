namespace Brixolo.Game.Home;

/// <summary>Stands where a locked mode's button will be, and rattles its padlock at whoever tries it.</summary>
sealed class LockCover : Picture, IPressHandler
{
    const float Swing = 18;

    public LockCover()
        : base(new PlateArt(Hue.Slate.Base, Corner.Card)) => TakesHits = true;

    public Picture Padlock { get; } = new(Icons.Lock);

    public void OnPointerDown(PointerEvent pointer) =>
        Padlock.Rotated(Swing).RotateTo(0, 0.7f).Ease(Ease.OutElastic).Unscaled();
}
