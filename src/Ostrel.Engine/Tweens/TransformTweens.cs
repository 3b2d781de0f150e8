/*
 * Builds tweens that read and write a transform's properties through closures, and hands them to
 * the tween system of the object's world, which plays them from then on. The start value is read
 * when a tween first advances, not when it is made, so one placed later in a sequence starts from
 * where the earlier ones left off. The target is fixed at the call, except in TweenLookAt, which
 * works it out at the start.
 */
namespace Ostrel.Engine;

/// <summary>Tweens of a transform, owned by its object, which must be in a world. Those of one axis leave the other two alone.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        // The setter converts through the parent on each step, so the world target is reached even
        // if the parent moves meanwhile.
        public ValueTween TweenMove(Vector3 target, float duration) =>
            transform.Tweens.To(transform.GameObject, () => transform.Position, value => transform.Position = value, target, duration);

        // X and Y are read anew on each step, so what else moves them meanwhile isn't overwritten
        // with old values.
        public ValueTween TweenMoveZ(float z, float duration) =>
            transform.Tween(() => transform.Position.Z, value => transform.Position = transform.Position with { Z = value }, z, duration);

        // The target is in the parent's space, so a moving parent carries the whole path along.
        public ValueTween TweenLocalMove(Vector3 target, float duration) => transform.Tweens.To(
            transform.GameObject, () => transform.LocalPosition, value => transform.LocalPosition = value, target, duration);

        public ValueTween TweenLocalMoveX(float x, float duration) => transform.Tween(
            () => transform.LocalPosition.X, value => transform.LocalPosition = transform.LocalPosition with { X = value }, x, duration);

        public ValueTween TweenLocalMoveY(float y, float duration) => transform.Tween(
            () => transform.LocalPosition.Y, value => transform.LocalPosition = transform.LocalPosition with { Y = value }, y, duration);

        public ValueTween TweenScale(float scale, float duration) => transform.Tweens.To(
            transform.GameObject, () => transform.LocalScale, value => transform.LocalScale = value, new Vector3(scale), duration);

        // From 1 to 2 with the default out-quad, half the time gives 0.5 * (2 - 0.5) = 0.75 of the
        // change, so X is 1.75.
        public ValueTween TweenScaleX(float x, float duration) => transform.Tween(
            () => transform.LocalScale.X, value => transform.LocalScale = transform.LocalScale with { X = value }, x, duration);

        public ValueTween TweenScaleY(float y, float duration) => transform.Tween(
            () => transform.LocalScale.Y, value => transform.LocalScale = transform.LocalScale with { Y = value }, y, duration);

        /// <summary>Turns the shortest way to a rotation in the world.</summary>
        public ValueTween TweenRotate(Quaternion target, float duration) => transform.Tweens.To(
            transform.GameObject, () => transform.Rotation, value => transform.Rotation = value, target, duration, Quaternion.Slerp);

        public ValueTween TweenLocalRotate(Quaternion target, float duration) => transform.Tweens.To(
            transform.GameObject, () => transform.LocalRotation, q => transform.LocalRotation = q, target, duration, Quaternion.Slerp);

        /// <summary>
        /// Turns the shortest way, staying upright, to face a point in the world from where it stands when the tween starts.
        /// </summary>
        public ValueTween TweenLookAt(Vector3 point, float duration) =>
            transform.Tweens.Play(new ValueTween(transform.GameObject, duration, () =>
            {
                // Dropping the height keeps the turn level: from (0, 1, 0), the point (3, 5, 4)
                // gives the direction (3, 0, 4).
                var (start, toPoint) = (transform.Rotation, (point - transform.Position) with { Y = 0 });
                // A point straight above or below leaves no level direction, so the tween holds
                // the starting rotation for its duration.
                var target = toPoint == Vector3.Zero ? start : Rotations.Look(toPoint);
                return progress => transform.Rotation = Quaternion.Slerp(start, target, progress);
            }));

        private TweenSystem Tweens => transform.GameObject.World.Tweens;

        private ValueTween Tween(Func<float> get, Action<float> set, float target, float duration) =>
            transform.Tweens.To(transform.GameObject, get, set, target, duration);
    }
}
