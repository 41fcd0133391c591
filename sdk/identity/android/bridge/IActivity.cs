namespace Korvel.Identity.StickyId.Android;

public interface IActivity
{
    IAppContext GetApplicationContext();

    IContentResolver GetContentResolver();
}
