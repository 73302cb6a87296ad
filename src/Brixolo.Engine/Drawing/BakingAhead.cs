namespace Brixolo.Engine.Drawing;

/// <summary>
/// Paints the art of what a scene holds hidden, such as its popups, a little at a time while the game is still,
/// so that the frame that first shows it need not paint it.
/// </summary>
sealed class BakingAhead(Painter painter)
{
    // The rest of the bakery's room is left to what is shown, so that nothing shown is dropped for it.
    const long ShareOfBudget = 2;

    // Enough for the frame's share of work to run out once and for a turned pose to be held; what wants still
    // more is left to the frame that shows it, so that nothing keeps a still game busy.
    const int MostTries = 3;

    readonly SKNoDrawCanvas nowhere = new(1, 1);
    readonly List<Graphic> waiting = [];
    (Node? Scene, Vector2 Size) doneFor;
    Node? listedFor;
    int tries;

    public bool IsDone(Node scene, Viewport viewport) => doneFor == (scene, viewport.PixelSize);

    /// <returns>True while there is more to paint.</returns>
    public bool Step(Node scene, Viewport viewport, long budget)
    {
        if (IsDone(scene, viewport))
            return false;
        if (listedFor != scene)
        {
            waiting.Clear();
            waiting.AddRange(Listed(scene));
            listedFor = scene;
        }
        var isUnfinished = false;
        while (waiting.Count > 0 && painter.Bakery.Bytes < budget / ShareOfBudget && !isUnfinished)
        {
            var graphic = waiting[^1];
            isUnfinished =
                !graphic.IsShown
                && !graphic.IsDestroyed
                && Paint(graphic, viewport.PixelScale)
                && ++tries < MostTries;
            if (isUnfinished)
                continue;
            waiting.RemoveAt(waiting.Count - 1);
            tries = 0;
        }
        painter.Bakery.EndFrame(budget);
        if (!isUnfinished)
            (doneFor, listedFor) = ((scene, viewport.PixelSize), null);
        return isUnfinished;
    }

    /// <summary>
    /// Every graphic, to be taken from the end: a picture of a node and all it holds comes before them, so that it
    /// is painted once they are.
    /// </summary>
    static IEnumerable<Graphic> Listed(Node node)
    {
        foreach (var child in node.Children.Where(child => child is not WholePicture))
        {
            foreach (var picture in child.Children.OfType<WholePicture>())
                yield return picture;
            if (child is Graphic graphic)
                yield return graphic;
            foreach (var inner in Listed(child))
                yield return inner;
        }
    }

    /// <summary>As it will be shown at rest: upright, unless it is turned or scaled within its popup.</summary>
    bool Paint(Graphic graphic, float pixelScale)
    {
        var pose = graphic.LocalToCanvas with { Translation = default };
        if (MathF.Abs(pose.GetDeterminant()) < 1e-3f)
            pose = Matrix3x2.Identity;
        var toPixels = pose * Matrix3x2.CreateScale(pixelScale, -pixelScale);
        painter.Aim(nowhere, toPixels, pixelScale, opacity: 1, isArriving: true);
        Log.Guard((graphic, painter), static call => call.graphic.Draw(call.painter));
        return painter.IsUnfinished;
    }
}
