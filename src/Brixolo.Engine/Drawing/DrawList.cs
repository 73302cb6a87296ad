using System.Runtime.InteropServices;

namespace Brixolo.Engine.Drawing;

/// <summary>The shown tree flattened back to front. Drawing and hit testing share it, so they agree.</summary>
sealed class DrawList
{
    readonly List<Entry> entries = [];
    readonly List<long> keys = [];
    readonly List<long> lastWalked = [];
    readonly List<long> lastSorted = [];
    readonly List<Entry> unsorted = [];
    bool isOutOfOrder;

    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(entries);

    /// <summary>How many entries it holds before its list grows.</summary>
    public int Room => entries.Capacity;

    public void Rebuild(Node root, Rect window)
    {
        entries.Clear();
        keys.Clear();
        isOutOfOrder = false;
        Visit(root, default, new Entry(root, Matrix3x2.Identity, 1, window), 0);
        // Most trees are listed in order as they are walked, and sorting what is sorted is most of a rebuild.
        if (isOutOfOrder)
            Sort();
    }

    /// <summary>What a node holds, in the node's own space and at full opacity, whatever its own scale.</summary>
    public void RebuildInside(Node root, Rect clip)
    {
        entries.Clear();
        keys.Clear();
        isOutOfOrder = false;
        var entry = new Entry(root, Matrix3x2.Identity, 1, clip);
        if (root is Graphic)
        {
            keys.Add(0);
            entries.Add(entry);
        }
        foreach (var child in root.Children)
            if (child is not WholePicture)
                Visit(child, root.LocalRect, entry, 0);
        if (isOutOfOrder)
            Sort();
    }

    public Node? HitTest(Vector2 point)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var (node, toCanvas, _, clip) = entries[i];
            if (
                node.TakesHits
                && clip.Contains(point)
                && Matrix3x2.Invert(toCanvas, out var toLocal)
                && node.LocalRect.Contains(Vector2.Transform(point, toLocal))
            )
                return node;
        }
        return null;
    }

    /// <summary>
    /// A frame in which nothing was added, taken away or given another order walks the same keys as the last, so
    /// the order that the last sort found is laid out again without sorting.
    /// </summary>
    void Sort()
    {
        // As much room as the walk's own lists, so that these grow when those do and not again later in play.
        lastWalked.EnsureCapacity(keys.Capacity);
        lastSorted.EnsureCapacity(keys.Capacity);
        unsorted.EnsureCapacity(entries.Capacity);
        var walked = CollectionsMarshal.AsSpan(keys);
        if (!walked.SequenceEqual(CollectionsMarshal.AsSpan(lastWalked)))
        {
            lastWalked.Clear();
            lastWalked.AddRange(walked);
            walked.Sort(CollectionsMarshal.AsSpan(entries));
            lastSorted.Clear();
            lastSorted.AddRange(walked);
            return;
        }
        unsorted.Clear();
        unsorted.AddRange(entries);
        // The low half of a key is the place at which its entry was walked.
        for (var i = 0; i < walked.Length; i++)
        {
            walked[i] = lastSorted[i];
            entries[i] = unsorted[(int)lastSorted[i]];
        }
    }

    void Visit(Node node, Rect outerRect, in Entry outer, int order)
    {
        if (!node.Active || node.Scale.X == 0 || node.Scale.Y == 0)
            return;
        order = node.SortingOrder ?? order;
        var rect = node.LocalRect;
        var entry = new Entry(
            node,
            node.LocalToOuter(outerRect) * outer.ToCanvas,
            outer.Alpha * node.Alpha,
            outer.Clip
        );
        if (node is Graphic || node.TakesHits)
        {
            var key = ((long)order << 32) + entries.Count;
            isOutOfOrder |= keys is [.., var last] && key < last;
            keys.Add(key);
            entries.Add(entry);
        }
        if (node.Clips)
            entry = entry with { Clip = entry.Clip.Intersect(rect.Transformed(entry.ToCanvas)) };
        if (entry.Clip.IsEmpty)
            return;
        // Pieces that a stand-in draws are listed for the pointer, but not drawn.
        var pieces = node.IsShownWhole ? entry with { Alpha = 0 } : entry;
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], rect, node.Children[i] is WholePicture ? entry : pieces, order);
    }

    public readonly record struct Entry(Node Node, Matrix3x2 ToCanvas, float Alpha, Rect Clip);
}
