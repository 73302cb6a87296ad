/*
 * Builds the row of booster buttons under the board and wires their presses to FirstBoosters.
 * Build makes one slot per booster, then the dimmer, the rotation's own button, the star brick's
 * offer and the hints, and keeps references to them on the row it returns. The dimmer and the
 * rotation button start hidden.
 */
namespace Brixolo.Game.Modes.CountDownFirst;

static class BoosterRowScreen
{
    /// <summary>Under the board, above the tip strip.</summary>
    public const float RowY = -795;

    const float RotateSide = 170;
    static readonly Vector2 Canvas = new(1080, 1920);

    static readonly (FirstBooster Booster, Sprite Icon)[] Faces =
    [
        (FirstBooster.StarBrick, Icons.BoosterStarBrick),
        (FirstBooster.Shuffle, Icons.BoosterRefresh),
        (FirstBooster.Target, Icons.BoosterHammer),
        (FirstBooster.Rotation, Icons.BoosterRotate),
    ];

    public static BoosterRow Build(FirstBoosters boosters, FirstView view)
    {
        var row = new BoosterRow { view = view };
        foreach (var (booster, icon) in Faces)
            row.slots.Add(row.Attach(new BoosterSlot(booster, icon, boosters.Press)));
        // The dimmer's offset undoes the row's own: with RowY at -795 it sits 795 up, so a
        // canvas-sized node centres on the screen when the row stands at RowY.
        row.With(
            // A tap beside the armed booster calls it off; a running one finishes first.
            new Button(boosters.Disarm) { Bleed = Bleed.Window }
                .With(new Fill(Palette.Dimmer).Stretched())
                .Sized(Canvas.X, Canvas.Y)
                .At(0, -RowY)
                .OnLayer(Layer.BoosterDimmer)
                .As(out row.dimmer)
                .Named("BoosterDimmer")
                .Hidden(),
            new SlabButton(Hue.Violet, boosters.Rotate, Corner.Pill)
                .Sized(RotateSide)
                .Showing(new Picture(Icons.BoosterRotate, RotateSide * 0.62f))
                .OnLayer(Layer.Highlight)
                .As(out row.rotationMenu)
                .Named("RotateStack")
                .Hidden()
        );
        row.starOffer = row.Attach(StarBrickOffer.Build(boosters.TryStarBrick, out row.tryStar));
        foreach (var (booster, panel) in BoosterHints.All())
            row.hints[booster] = row.Attach(panel);
        // Comes last, once every slot and panel is attached.
        row.Place(BoosterSide.IsRight);
        return row;
    }
}
