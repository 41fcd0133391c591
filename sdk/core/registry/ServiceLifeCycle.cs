namespace Korvel.Brannic.Core;

public enum ServiceLifeCycle
{
    /// <summary>One instance, made on first use and kept.</summary>
    Singleton,

    /// <summary>A new instance for every request.</summary>
    Transient,
}
