namespace Korvel.TYX.Internal;

public interface ITyxEnloCallback
{
    /// <summary>Called on a thread of the plugin's own with a flat JSON object whose "name" tells the event.</summary>
    void OnEvent(string propsStr);
}
