namespace Enlo;

public static class Scalars
{
    extension(float)
    {
        /// <summary>Limits a value to [0, 1]; not-a-number becomes 0.</summary>
        public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

        /// <summary>The nearest whole number; halves go to the even neighbour.</summary>
        public static int RoundToInt(float value) => (int)MathF.Round(value);

        public static float MoveTowards(float value, float goal, float step) =>
            MathF.Abs(goal - value) <= step ? goal : value + MathF.CopySign(step, goal - value);
    }
}
