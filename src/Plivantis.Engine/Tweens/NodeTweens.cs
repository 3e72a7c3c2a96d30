namespace Plivantis.Engine;

/// <summary>The tweens of a node. Each starts from where the node is when its delay is over.</summary>
public static class NodeTweens
{
    /// <summary>Stops the target's tweens where they are. Its delayed calls still come.</summary>
    public static void StopTweens(this SceneObject target) => Run.Current.Tweens.Stop(target, null);

    public static bool IsTweening(this SceneObject target) => Run.Current.Tweens.IsPlaying(target, null);

    public static Tween TintTo(this Graphic graphic, Colour to, float seconds) =>
        Between(graphic, () => graphic.Tint, to, seconds, Colour.Lerp, tint => graphic.Tint = tint);

    extension(Node node)
    {
        /// <summary>Moves the node's offset from its anchor.</summary>
        public Tween MoveTo(Vector2 to, float seconds) =>
            Between(node, () => node.Position, to, seconds, Vector2.Lerp, at => node.Position = at);

        public Tween MoveX(float to, float seconds) =>
            Between(node, () => node.X, to, seconds, float.Lerp, x => node.X = x);

        public Tween MoveY(float to, float seconds) =>
            Between(node, () => node.Y, to, seconds, float.Lerp, y => node.Y = y);

        public Tween MoveToWorld(Vector2 to, float seconds) =>
            Between(node, () => node.WorldPosition, to, seconds, Vector2.Lerp, at => node.WorldPosition = at);

        public Tween ScaleTo(Vector2 to, float seconds) =>
            Between(node, () => node.Scale, to, seconds, Vector2.Lerp, scale => node.Scale = scale);

        public Tween ScaleTo(float to, float seconds) => node.ScaleTo(new Vector2(to), seconds);

        public Tween ResizeTo(Vector2 to, float seconds) =>
            Between(node, () => node.Size, to, seconds, Vector2.Lerp, size => node.Size = size);

        public Tween FadeTo(float to, float seconds) =>
            Between(node, () => node.Alpha, to, seconds, float.Lerp, alpha => node.Alpha = alpha);

        public Tween RotateTo(float degrees, float seconds) =>
            Between(node, () => node.Rotation, degrees, seconds, float.Lerp, angle => node.Rotation = angle);

        /// <summary>Rotates by the shorter way round.</summary>
        public Tween TurnTo(float degrees, float seconds) =>
            Between(node, () => node.Rotation, degrees, seconds, LerpAngle, angle => node.Rotation = angle);

        /// <summary>Swells the node and lets it spring back to its scale.</summary>
        /// <param name="vibrato">Swings a second; there are at least two.</param>
        /// <param name="elasticity">How far it swings the other way, from 0 to 1.</param>
        public Tween PunchScale(float amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            new Tween(node, seconds, () =>
            {
                var rest = node.Scale;
                int swings = Math.Max(2, (int)(vibrato * seconds)) - 1;
                return t =>
                {
                    float swing = float.SinPi(t * swings) * (1 - t * (swings - 1) / swings);
                    node.Scale = rest + new Vector2(amount * (swing < 0 ? swing * elasticity : swing));
                };
            }).Eased(Ease.Linear);

        /// <summary>Throws the node to and fro about its place, and leaves it there.</summary>
        /// <param name="randomness">Degrees by which a swing may miss the direction opposite to the last.</param>
        public Tween Shake(float seconds, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            new Tween(node, seconds, () =>
            {
                var points = new Vector2[Math.Max(2, (int)(vibrato * seconds)) + 2];
                Array.Fill(points, node.Position);
                float angle = Dice.Range(0f, 360);
                for (int i = 1; i < points.Length - 1; i++, angle += 180 + Dice.Range(-randomness, randomness))
                {
                    var (sin, cos) = float.SinCosPi(angle / 180);
                    points[i] += new Vector2(cos, sin) * strength * (fadeOut ? 1 - (i - 1f) / points.Length : 1);
                }

                var path = new Route(points);
                return t => node.Position = path.At(t);
            }).Eased(Ease.Linear);

        /// <summary>Leaps to a point of the screen in arcs of <paramref name="height"/> pixels.</summary>
        public Tween JumpToWorld(Vector2 to, float height, int jumps, float seconds) => new Tween(node, seconds, () =>
        {
            var from = node.WorldPosition;
            return t =>
            {
                float hop = t * jumps % 1;
                node.WorldPosition = Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * hop * (1 - hop));
            };
        }).Eased(Ease.Linear);

        /// <summary>Travels from where the node is through points of the screen.</summary>
        /// <param name="resolution">The straight pieces that make up each bend of a smooth path.</param>
        public Tween FollowPath(
            IEnumerable<Vector2> points, float seconds, PathKind kind = PathKind.Straight, int resolution = 10) =>
            new(node, seconds, () =>
            {
                var path = Route.Through([node.WorldPosition, .. points], kind, resolution);
                return t => node.WorldPosition = path.At(t);
            });
    }

    static Tween Between<T>(SceneObject target, Func<T> get, T to, float seconds, Func<T, T, float, T> mix, Action<T> set) =>
        new(target, seconds, () =>
        {
            var from = get();
            return t => set(mix(from, to, t));
        });

    static float LerpAngle(float from, float to, float t) => from + MathF.IEEERemainder(to - from, 360) * t;
}
