namespace Brixolo.Drive;

/// <summary>What a player would see on screen, and could press.</summary>
public readonly struct Sight(Runtime runtime)
{
    // A node that is still fading or growing in does not count until it is about half there.
    const float Faint = 0.4f;

    public IEnumerable<Node> Nodes => Shown.Where(IsSeen);

    public List<string> Texts =>
        [.. Nodes.OfType<Label>().Select(label => label.Text).Where(text => text.Length > 0)];

    public List<Node> Pressable => [.. Controls];

    public IEnumerable<Node> Controls => Shown.Where(IsControl).Where(IsSeen).Where(CanPress);

    public List<string> Buttons => [.. Pressable.Select(node => node.Name)];

    List<Node> Shown => Gather(runtime.Stage.Root, []);

    /// <summary>Nothing is seen behind the curtain of a scene load.</summary>
    public bool Sees(string target) => !PlayManager.Instance.isLoadScene && Matches(target).Any();

    /// <summary>The point of the canvas at which a press reaches the target.</summary>
    public Vector2 PointOf(string target)
    {
        var matches = Matches(target).ToList();
        if (matches.Count == 0)
            throw new DriveException($"'{target}' cannot be seen.");
        foreach (var node in matches)
            if (PressPoint(node) is { } point)
                return point;
        var hit = runtime.Pointer.HitTest(VisibleBounds(matches[0]).Centre);
        throw new DriveException(
            $"The press on '{target}' is taken by {(hit?.Closest<IPressHandler>() as Node ?? hit)?.Name ?? "nothing"}."
        );
    }

    /// <summary>The middle of a node, or when that is covered another point of it that is not.</summary>
    public Vector2? PressPoint(Node node)
    {
        var bounds = VisibleBounds(node);
        foreach (var height in (ReadOnlySpan<float>)[0.5f, 0.8f, 0.2f])
        {
            var point = bounds.Min + bounds.Size * new Vector2(0.5f, height);
            if (
                runtime.Pointer.HitTest(point) is { } hit
                && (
                    hit.IsWithin(node) || (hit.Closest<IPressHandler>() is Node taker && node.IsWithin(taker))
                )
            )
                return point;
        }
        return null;
    }

    static bool IsControl(Node node) => node is Button { Interactable: true } or ToggleSlider;

    static List<Node> Gather(Node parent, List<Node> shown)
    {
        for (var i = 0; i < parent.Children.Count; i++)
            if (parent.Children[i] is { IsShown: true } child)
            {
                shown.Add(child);
                Gather(child, shown);
            }
        return shown;
    }

    static bool AnswersTo(Node node, string target) =>
        target.Length > 0
        && (node.Name == target || node.Aliases.Contains(target) || (node as Label)?.Text.Trim() == target);

    public bool CanPress(Node node) =>
        PressPoint(node) is { } point && runtime.Pointer.HitTest(point)?.Closest<IPressHandler>() == node;

    IEnumerable<Node> Matches(string target) =>
        Shown.Where(node => AnswersTo(node, target.Trim())).Where(IsSeen);

    bool IsSeen(Node node)
    {
        if (!node.IsShown || node is Behaviour)
            return false;
        var alpha = node is Graphic { TakesHits: false } graphic ? graphic.Color.Alpha / 255f : 1;
        for (var each = node; each is not null; each = each.Parent)
            alpha *= each.Alpha;
        var bounds = VisibleBounds(node);
        return alpha > Faint / 2
            && MathF.Sqrt(MathF.Abs(node.LocalToCanvas.GetDeterminant())) > Faint
            && !bounds.IsEmpty
            && (
                runtime.Pointer.HitTest(bounds.Centre)?.Closest<AdvertCard>() is not { } card
                || node.IsWithin(card)
            );
    }

    Rect VisibleBounds(Node node)
    {
        // A node without a size is a point, which is seen when it lies in view.
        var bounds = node.CanvasBounds.Grown(0.01f).Intersect(runtime.Viewport.WindowRect);
        for (var outer = node.Parent; outer is not null; outer = outer.Parent)
            if (outer.Clips)
                bounds = bounds.Intersect(outer.CanvasBounds.Grown(-1));
        return bounds;
    }
}
