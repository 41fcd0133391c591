public static class VibrationUtils
{
    private static double _lastVibration;

    public enum VibrationType
    {
        ExtraSmall,
        Light,
        Medium,
        Strong,
        Double,
        DoubleLight,
        Triple,
    }

    /// <summary>Marks a moment for a graded vibration. Devices offer only the standard one, so none is felt.</summary>
    public static void Vibrate(VibrationType type)
    {
    }

    public static void StrongVibrate() => App.Device.Vibrate();

    /// <summary>Vibrates unless this did so within the last <paramref name="max"/> seconds.</summary>
    public static void VibrateWithCustomMax(float max)
    {
        if (Time.UnscaledNow - _lastVibration <= max)
            return;

        _lastVibration = Time.UnscaledNow;
        App.Device.Vibrate();
    }

    internal static void Forget() => _lastVibration = 0;
}
