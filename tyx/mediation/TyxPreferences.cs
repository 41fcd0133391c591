/*
 * Stores the switches as 1 or 0 in Settings. TyxWrapper.Setup passes them to the plugin, so a
 * later change waits for the next setup.
 */
namespace Korvel.TYX;

/// <summary>A tester's two switches, kept between runs.</summary>
public static class TyxPreferences
{
    public const string TEST_ADS_KEY = "tyx_test_ads_enabled";
    public const string DEBUG_MODE_KEY = "tyx_debug_mode_enabled";

    public static bool IsTestAdsEnabled
    {
        // Only 1 reads as on; any other number is off.
        get => Settings.GetInt(TEST_ADS_KEY) == 1;
        set => Settings.SetInt(TEST_ADS_KEY, value ? 1 : 0);
    }

    public static bool IsDebugModeEnabled
    {
        get => Settings.GetInt(DEBUG_MODE_KEY) == 1;
        set => Settings.SetInt(DEBUG_MODE_KEY, value ? 1 : 0);
    }
}
