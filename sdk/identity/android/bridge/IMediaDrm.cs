namespace Korvel.Identity.StickyId.Android;

public interface IMediaDrm : IDisposable
{
    byte[]? GetPropertyByteArray(string name);
}
