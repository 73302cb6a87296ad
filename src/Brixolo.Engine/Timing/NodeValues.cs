namespace Brixolo.Engine.Timing;

/// <summary>
/// The values of a node that its tweens blend, as two numbers each. Read and written here, a tween of them needs
/// no closures of its own, and a board's every move makes none.
/// </summary>
static class NodeValues
{
    public static Vector2 Read(Node node, Tweened property) =>
        property switch
        {
            Tweened.Position => node.Position,
            Tweened.Scale => node.Scale,
            Tweened.Rotation => new Vector2(node.Rotation),
            Tweened.Alpha => new Vector2(node.Alpha),
            _ => throw new ArgumentOutOfRangeException(nameof(property), property, "not a value of its own"),
        };

    public static void Write(Node node, Tweened property, Vector2 value)
    {
        switch (property)
        {
            case Tweened.Position:
                node.Position = value;
                break;
            case Tweened.Scale:
                node.Scale = value;
                break;
            case Tweened.Rotation:
                node.Rotation = value.X;
                break;
            case Tweened.Alpha:
                node.Alpha = value.X;
                break;
        }
    }
}
