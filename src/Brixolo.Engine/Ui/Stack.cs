namespace Brixolo.Engine.Ui;

/// <summary>Lines up its active children by their sizes, centred, and takes the size that they need.</summary>
public abstract class Stack(Vector2 direction, float gap) : Node
{
    /// <summary>Room before the first child and after the last.</summary>
    protected (float Start, float End) Padding { get; init; }

    /// <summary>A fixed size across the line; without one it is that of the broadest child.</summary>
    protected float? Breadth { get; init; }

    protected override void OnChildrenChanged()
    {
        var along = Vector2.Abs(direction);
        var across = Vector2.One - along;
        float length = Padding.Start + Padding.End - gap,
            breadth = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Active: true, Floats: false } child)
                continue;
            length += Vector2.Dot(child.Size, along) + gap;
            breadth = MathF.Max(breadth, Vector2.Dot(child.Size, across));
        }
        Size = along * MathF.Max(length, 0) + across * (Breadth ?? breadth);

        var cursor = Padding.Start - length / 2;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Active: true, Floats: false } child)
                continue;
            var span = Vector2.Dot(child.Size, along);
            child.Position = direction * (cursor + span / 2) + (child.Pivot - Anchor.Centre) * child.Size;
            cursor += span + gap;
        }
    }
}

/// <summary>Left to right.</summary>
public class Row(float gap = 0) : Stack(Vector2.UnitX, gap);

/// <summary>Top to bottom.</summary>
public class Column(float gap = 0) : Stack(-Vector2.UnitY, gap);
