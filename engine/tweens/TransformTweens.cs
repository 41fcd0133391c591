namespace Enlo;

public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween ScaleTo(Vector3 scale, float seconds, Ease ease = Tween.DefaultEase) => Tween.To(
            transform, () => transform.LocalScale, now => transform.LocalScale = now, scale, seconds, ease);

        public Tween MoveLocalTo(Vector3 position, float seconds, Ease ease = Tween.DefaultEase) => Tween.To(
            transform, () => transform.LocalPosition, now => transform.LocalPosition = now, position, seconds, ease);

        /// <summary>Turns the shortest way to a rotation in the world.</summary>
        public Tween RotateTo(Quaternion rotation, float seconds, Ease ease = Tween.DefaultEase) => Tween.From(
            transform,
            () => transform.Rotation,
            seconds,
            ease,
            (start, progress) => transform.Rotation = Quaternion.Slerp(start, rotation, progress));

        /// <summary>Kicks the scale by <paramref name="punch"/> and lets it swing back.</summary>
        public Tween PunchScale(Vector3 punch, float seconds, int vibrato, float elasticity)
        {
            var swing = Motions.Punch(seconds, vibrato, elasticity);
            return Tween.From(
                transform,
                () => transform.LocalScale,
                seconds,
                Ease.Linear,
                (rest, progress) => transform.LocalScale = rest + punch * swing(progress));
        }
    }
}
