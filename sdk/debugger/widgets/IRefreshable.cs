namespace Korvel.Brannic.Debugger;

/// <summary>A widget that can read its value again.</summary>
public interface IRefreshable
{
    void Refresh();
}
