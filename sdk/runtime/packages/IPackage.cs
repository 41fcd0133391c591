namespace Korvel.Brannic.Packages;

/// <summary>A part of the services that joins them from a start-up hook.</summary>
public interface IPackage
{
    /// <summary>A reverse-domain identifier.</summary>
    string Name { get; }

    string DisplayName { get; }

    Version Version { get; }

    /// <summary>The lowest starts first.</summary>
    int Priority { get; }

    void Initialize();

    void Shutdown()
    {
    }
}
