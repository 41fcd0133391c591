namespace Korvel.Brannic.Packages;

/// <summary>A package with static state, which it must drop when the services stop and the process lives on.</summary>
public interface IPackageDomainReloadListener
{
    void ResetForDomainReload();
}
