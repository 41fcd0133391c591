namespace Korvel.Brannic.Internal.Ads;

public enum MediationType
{
    Fake,
    MaxAds,
    IronSource,
    Tyx,
    AdMob,
}
