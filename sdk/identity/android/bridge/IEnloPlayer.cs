namespace Korvel.Identity.StickyId.Android;

public interface IEnloPlayer
{
    /// <summary>Null until the system has given the application a screen.</summary>
    IActivity? CurrentActivity { get; }
}
