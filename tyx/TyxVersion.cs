namespace Korvel.TYX;

/// <summary>The client's version, and those of the native parts that it is made for.</summary>
public static class TyxVersion
{
    public const string EnloPluginVersion = "4.0.0";
    public const string AndroidSdkVersion = "4.30.0";
    public const string AndroidMaxAdapterVersion = "4.30.0.1";
    public const string AndroidIronSourceAdapterVersion = "5.9.0";
    public const string iOSSdkVersion = "4.30.2";
    public const string iOSMaxAdapterVersion = "4.30.2.1";
    public const string iOSIronSourceAdapterVersion = "5.8.0.0";
}
