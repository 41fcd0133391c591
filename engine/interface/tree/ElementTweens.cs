/*
 * Starts tweens on one property of an element, or on the fill of an IFilled. Most hand Tween.To a
 * getter, a setter and a goal; the punch computes its own value from the scale it started at.
 */
namespace Enlo;

public static class ElementTweens
{
    extension(Element element)
    {
        public Tween ScaleTo(float scale, float seconds, Ease ease = Tween.DefaultEase) =>
            Tween.To(element, () => element.Scale, value => element.Scale = value, scale, seconds, ease);

        // Writes X alone, so it can run beside a tween of Y.
        public Tween MoveXTo(float x, float seconds, Ease ease = Tween.DefaultEase) =>
            Tween.To(element, () => element.X, value => element.X = value, x, seconds, ease);

        public Tween MoveYTo(float y, float seconds, Ease ease = Tween.DefaultEase) =>
            Tween.To(element, () => element.Y, value => element.Y = value, y, seconds, ease);

        // At 0 the element is no longer drawn or hit, though Visible stays true.
        public Tween FadeTo(float alpha, float seconds, Ease ease = Tween.DefaultEase) =>
            Tween.To(element, () => element.Alpha, value => element.Alpha = value, alpha, seconds, ease);

        // The angle is a plain number, so 350 to 10 turns back through 340 degrees.
        public Tween RotateTo(float degrees, float seconds, Ease ease = Tween.DefaultEase) =>
            Tween.To(element, () => element.Rotation, value => element.Rotation = value, degrees, seconds, ease);

        /// <summary>Kicks the scale by <paramref name="punch"/> and lets it swing back.</summary>
        public Tween PunchScale(float punch, float seconds, int vibrato = 10, float elasticity = 1)
        {
            var swing = Motions.Punch(seconds, vibrato, elasticity);
            // Linear progress leaves the swing's shape to the punch curve. With a rest of 1 and a
            // punch of 0.2, a swing of 0.5 gives 1.1.
            return Tween.From(
                element,
                () => element.Scale,
                seconds,
                Ease.Linear,
                (rest, progress) => element.Scale = rest + punch * swing(progress));
        }
    }

    extension(IFilled filled)
    {
        public Tween FillTo(float fill, float seconds, Ease ease = Tween.DefaultEase) =>
            Tween.To(filled, () => filled.Fill, value => filled.Fill = value, fill, seconds, ease);
    }
}
