using System.Diagnostics.CodeAnalysis;

namespace Korvel.Brannic.Packages;

public interface IPackageRegistry
{
    bool TryGetPackage<T>([NotNullWhen(true)] out T? package)
        where T : class, IPackage;

    /// <summary>The package is initialised when the services start, or at once if they have.</summary>
    void AddPackage(IPackage package);
}
