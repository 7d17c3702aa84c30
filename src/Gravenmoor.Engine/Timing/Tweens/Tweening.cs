namespace Gravenmoor.Engine.Timing;

/// <summary>The tweens that a scene object can start. Each goes from the state it finds when it begins.</summary>
public static class Tweening
{
    private const float ShakesPerSecond = 20;

    extension(SceneObject owner)
    {
        public Tween TweenValue(float from, float to, float seconds, Action<float> show) =>
            new(owner, seconds, () => share => show(float.Lerp(from, to, share)));

        public Tween TweenColor(Color from, Color to, float seconds, Action<Color> show) =>
            new(owner, seconds, () => share => show(Color.Blend(from, to, share)));

        public Tween TweenMove(Vector3 to, float seconds) =>
            Between(owner, to, seconds, static target => target.Position, static (target, at) => target.Position = at);

        public Tween TweenLocalMove(Vector3 to, float seconds) => Between(
            owner, to, seconds,
            static target => target.LocalPosition, static (target, at) => target.LocalPosition = at);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Between(owner, to, seconds, static target => target.Scale, static (target, size) => target.Scale = size);

        public Tween TweenScale(float to, float seconds) => owner.TweenScale(new Vector3(to), seconds);

        /// <summary>Turns the short way round to a rotation in the world.</summary>
        public Tween TweenTurn(Quaternion to, float seconds) => new(owner, seconds, () =>
        {
            var from = owner.Rotation;
            return share => owner.Rotation = Quaternion.Slerp(from, to, share);
        });

        /// <summary>Turns by so many degrees about the object's own axes; it may be several full turns.</summary>
        public Tween TweenSpin(Vector3 degrees, float seconds) => new(owner, seconds, () =>
        {
            var from = owner.LocalRotation;
            return share => owner.LocalRotation = from * Geometry.Turn(degrees * share);
        });

        /// <summary>Moves to a point of the world in arcs of a given height.</summary>
        public Tween TweenJump(
            Vector3 to, float height, float seconds, int jumps = 1) => new Tween(owner, seconds, () =>
        {
            var from = owner.Position;
            return share =>
            {
                var arc = share * jumps % 1;
                owner.Position = Vector3.Lerp(from, to, share) + (Vector3.UnitY * (4 * height * arc * (1 - arc)));
            };
        }).Eased(Ease.Linear);

        /// <summary>Moves through points of the world at an even pace, on straight legs or on a curve.</summary>
        public Tween TweenPath(
            IReadOnlyList<Vector3> points, float seconds, bool curved = true) => new(owner, seconds, () =>
        {
            var route = new TweenRoute([owner.Position, .. points], curved);
            return share => owner.Position = route.At(share);
        });

        /// <summary>Swells by an amount and settles back, swinging so many times on the way.</summary>
        public Tween TweenPunch(Vector3 amount, float seconds, int swings = 1) => new Tween(owner, seconds, () =>
        {
            var rest = owner.Scale;
            return share =>
                owner.Scale = rest + (amount * (MathF.Sin(share * swings * MathF.PI) * Dying(share, swings)));
        }).Eased(Ease.Linear);

        /// <summary>
        /// Wanders about its local position, by at most the reach on each axis, and ends where it began.
        /// </summary>
        public Tween TweenShake(
            Vector3 reach, float seconds, float perSecond = ShakesPerSecond) => new Tween(owner, seconds, () =>
        {
            var rest = owner.LocalPosition;
            var stops = Enumerable.Range(0, Math.Max(2, (int)(seconds * perSecond)))
                .Select(_ => rest + (owner.World.Looks.InBall().Direction() * reach));
            var route = new TweenRoute([rest, .. stops, rest], curved: false);
            return share => owner.LocalPosition = route.At(share);
        }).Eased(Ease.Linear);

        /// <summary>
        /// Does nothing for a while: a gap in a sequence, or a timer that outlasts being switched off.
        /// </summary>
        public Tween TweenPause(float seconds) => new(owner, seconds, static () => static _ => { });

        /// <summary>Plays the tweens one after the other, as one tween whose clock they all follow.</summary>
        public Tween TweenSequence(params Tween[] steps)
        {
            Array.ForEach(steps, step => step.IsLed = true);
            var length = steps.Sum(step => step.Length);
            var last = 0f;
            return new Tween(owner, length, () => share =>
            {
                if (share < last)
                {
                    // A new round: the old one's last steps must still end before all start over.
                    SeekAll(1);
                    Array.ForEach(steps, static step => step.Rewind());
                }

                last = share;
                SeekAll(share);
            }).Eased(Ease.Linear);

            void SeekAll(float share)
            {
                var time = share >= 1 ? double.MaxValue : share * length;
                foreach (var step in steps)
                {
                    step.Seek(time);
                    time -= step.Length;
                }
            }
        }

        /// <summary>
        /// A tween that will end is moving this object or one above it, so its pose is on the way somewhere, as a
        /// panel that pops in. Endless loops do not count: what they move has no other pose to come to.
        /// </summary>
        public bool IsSettling => owner.World.Tweens.IsSettling(owner);

        /// <summary>Stops every tween that was started on this object.</summary>
        public void CancelTweens() => owner.World.Tweens.CancelAll(owner);
    }

    private static float Dying(float share, int swings) => swings == 1 ? 1 : 1 - share;

    private static Tween Between(
        SceneObject owner, Vector3 to, float seconds,
        Func<SceneObject, Vector3> read, Action<SceneObject, Vector3> write) =>
        new(owner, seconds, () =>
        {
            var from = read(owner);
            return share => write(owner, Vector3.Lerp(from, to, share));
        });
}
