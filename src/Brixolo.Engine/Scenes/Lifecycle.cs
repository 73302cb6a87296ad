namespace Brixolo.Engine.Scenes;

/// <summary>Tells nodes of their waking, enabling, disabling and destruction, in that order and once each.</summary>
static class Lifecycle
{
    public struct State
    {
        public bool Woken;
        public bool Enabled;
        public bool Started;
        public bool Updating;

        /// <summary>Grows each time the node is hidden, which ends the routines started before.</summary>
        public int Spell;
    }

    public static void Refresh(Node node)
    {
        var shown = node.Active && !node.IsDestroyed && node.Parent?.IsShown == true;
        if (shown != node.IsShown)
            SetShown(node, shown);
    }

    public static void SetShown(Node node, bool shown)
    {
        // The whole subtree is marked first, so that a waking node finds its children in place. The list is
        // kept for the next change, but a waking node may show another before this one is done with it.
        var kept = Stage.Current.ShownLists;
        var changed = kept.TryPop(out var free) ? free : [];
        Mark(node, shown, changed);
        Runtime.Current.Renderer.Invalidate();
        foreach (var each in changed)
            Log.Guard(each, Notify);
        changed.Clear();
        kept.Push(changed);
    }

    public static void Destroy(Node node)
    {
        node.IsDestroyed = true;
        Refresh(node);
        node.DestroyChildren();
        if (node.Life.Woken)
            Log.Guard(node, static gone => gone.OnDestroy());
    }

    static void Mark(Node node, bool shown, List<Node> changed)
    {
        node.IsShown = shown;
        if (!shown)
            node.Life.Spell++;
        changed.Add(node);
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i].Active)
                Mark(node.Children[i], shown, changed);
    }

    static void Notify(Node node)
    {
        if (node.IsShown && !node.Life.Woken)
        {
            node.Life.Woken = true;
            Log.Guard(node, static waking => waking.Awake());
        }
        if (node.IsShown == node.Life.Enabled)
            return;
        node.Life.Enabled = node.IsShown;
        if (node.IsShown)
        {
            Runtime.Current.Stage.Enlist(node);
            node.OnEnable();
        }
        else
            node.OnDisable();
    }
}
