namespace Brixolo.Engine.Timing;

/// <summary>The tweens of a node. They ease out gently unless told otherwise.</summary>
public static class Tweens
{
    extension(Node node)
    {
        public Tween MoveTo(Vector2 to, float duration) => node.Blend(Tweened.Position, duration, to);

        public Tween MoveWorldTo(Vector2 to, float duration) =>
            node.Blend(
                Tweened.Position,
                duration,
                () => node.WorldPosition,
                to,
                value => node.WorldPosition = value
            );

        public Tween MoveXTo(float to, float duration) =>
            node.Blend(Tweened.X, duration, () => node.Position.X, to, x => node.At(x, node.Position.Y));

        public Tween MoveYTo(float to, float duration) =>
            node.Blend(Tweened.Y, duration, () => node.Position.Y, to, y => node.At(node.Position.X, y));

        public Tween ScaleTo(float to, float duration) => node.ScaleTo(new Vector2(to), duration);

        public Tween ScaleTo(Vector2 to, float duration) => node.Blend(Tweened.Scale, duration, to);

        /// <summary>
        /// The motion in a tween the caller keeps and starts again, for one a node makes on every move. Only its
        /// keeper may hold it: a tween kept elsewhere to ask whether it is over would be asked about the next.
        /// </summary>
        public Tween MoveTo(ref Tween? kept, Vector2 to, float duration) =>
            node.Blend(ref kept, Tweened.Position, duration, to);

        /// <summary>The spring or swell in a kept tween, as a kept motion is.</summary>
        public Tween ScaleTo(ref Tween? kept, Vector2 to, float duration) =>
            node.Blend(ref kept, Tweened.Scale, duration, to);

        public Tween RotateTo(float degrees, float duration) =>
            node.Blend(Tweened.Rotation, duration, new Vector2(degrees));

        public Tween RotateTo(ref Tween? kept, float degrees, float duration) =>
            node.Blend(ref kept, Tweened.Rotation, duration, new Vector2(degrees));

        public Tween FadeTo(float alpha, float duration) =>
            node.Blend(Tweened.Alpha, duration, new Vector2(alpha));

        public Tween FadeTo(ref Tween? kept, float alpha, float duration) =>
            node.Blend(ref kept, Tweened.Alpha, duration, new Vector2(alpha));

        /// <summary>
        /// A kept motion made ahead and not started, for a node made before it is needed: its first start then
        /// makes nothing either.
        /// </summary>
        public Tween Unstarted(Tweened property) => new(node, property, 0, Vector2.Zero);

        /// <summary>Feeds a number to any setter. Such tweens replace each other only when given a property.</summary>
        public Tween TweenValue(
            float from,
            float to,
            float duration,
            Action<float> set,
            Tweened property = Tweened.Nothing
        ) => node.Blend(property, duration, () => from, to, set);

        /// <summary>Counts a whole number up or down at an even pace.</summary>
        public Tween CountTo(int from, int to, float duration, Action<int> set) =>
            node.Begin(Tweened.Nothing, duration, () => t => set((int)Math.Round(double.Lerp(from, to, t))))
                .Ease(Ease.Linear);

        /// <summary>Stops this node's own tweens, not its children's, without completing them.</summary>
        public void KillTweens(Tweened? property = null) => Runtime.Current.Tweener.Kill(node, property);

        Tween Blend(Tweened property, float duration, Func<float> get, float to, Action<float> set) =>
            node.Blend(property, duration, () => new Vector2(get()), new Vector2(to), value => set(value.X));

        Tween Blend(Tweened property, float duration, Func<Vector2> get, Vector2 to, Action<Vector2> set) =>
            node.Begin(
                property,
                duration,
                () =>
                {
                    var from = get();
                    return t => set(t == 1 ? to : Vector2.Lerp(from, to, t));
                }
            );

        Tween Blend(Tweened property, float duration, Vector2 to) =>
            Runtime.Current.Tweener.Add(new Tween(node, property, duration, to));

        Tween Blend(ref Tween? kept, Tweened property, float duration, Vector2 to) =>
            kept is null
                ? kept = node.Blend(property, duration, to)
                : Runtime.Current.Tweener.Restart(kept.Restarted(duration, to));

        Tween Begin(Tweened property, float duration, Func<Action<float>> begin) =>
            Runtime.Current.Tweener.Add(new Tween(node, property, duration, begin));
    }

    public static Tween TintTo(this Graphic graphic, SKColor to, float duration) =>
        graphic.Begin(
            Tweened.Color,
            duration,
            () =>
            {
                var from = graphic.Color;
                return t => graphic.Color = from.Mix(to, t);
            }
        );
}
