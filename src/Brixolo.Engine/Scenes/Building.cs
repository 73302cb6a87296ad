/*
 * Sets layout and state on a node through calls that return the same node at its own type, so that
 * a whole tree can be written as one expression. The calls write straight to the node, so the
 * later of two on one property wins: Sized after Stretched discards the margin. As also hands the
 * node to a variable in mid-chain.
 */
using System.Runtime.CompilerServices;

namespace Brixolo.Engine.Scenes;

/// <summary>The words with which builders place nodes.</summary>
public static class Building
{
    extension<T>(T node)
        where T : Node
    {
        public T At(float x, float y)
        {
            node.Position = new Vector2(x, y);
            return node;
        }

        /// <summary>Places the pivot at an offset from a point of the parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            // Coinciding anchors make Size the whole size, which also ends an earlier stretch.
            node.AnchorMin = node.AnchorMax = anchor;
            return node.At(x, y);
        }

        public T Sized(float width, float height)
        {
            node.Size = new Vector2(width, height);
            return node;
        }

        public T Sized(float side) => node.Sized(side, side);

        public T Pivoted(Vector2 pivot)
        {
            node.Pivot = pivot;
            return node;
        }

        /// <summary>Fills the parent, less a margin on every side.</summary>
        public T Stretched(float inset = 0)
        {
            node.AnchorMin = Vector2.Zero;
            node.AnchorMax = Vector2.One;
            // Size is added to the parent's extent here: an inset of 10 in a parent 400 wide gives
            // 400 - 20 = 380. The margins are even only while Pivot is central and Position is
            // zero.
            return node.Sized(-2 * inset);
        }

        public T Scaled(float scale)
        {
            node.SetScale(scale);
            return node;
        }

        public T Rotated(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        public T Faded(float alpha)
        {
            node.Alpha = alpha;
            return node;
        }

        public T OnLayer(int sortingOrder)
        {
            node.SortingOrder = sortingOrder;
            return node;
        }

        public T Hidden()
        {
            node.Active = false;
            return node;
        }

        public T Floating()
        {
            node.Floats = true;
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T AlsoNamed(params ReadOnlySpan<string> aliases)
        {
            // Repeated calls add up, whereas Named replaces the name.
            node.Aliases = [.. node.Aliases, .. aliases];
            return node;
        }

        public T With(params ReadOnlySpan<Node> children)
        {
            foreach (var child in children)
                node.Add(child);
            return node;
        }
    }

    /// <summary>Hands the node to a controller's field and names it after that field.</summary>
    public static T As<T, TField>(
        this T node,
        out TField target,
        [CallerArgumentExpression(nameof(target))] string expression = ""
    )
        where T : Node, TField
    {
        target = node;
        // Keeps what follows the last dot or space, so "view.title" gives "title"; with neither,
        // the index is -1 and the whole text stays.
        return node.Named(expression[(expression.LastIndexOfAny(['.', ' ']) + 1)..]);
    }
}
