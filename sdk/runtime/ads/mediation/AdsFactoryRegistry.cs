namespace Korvel.Brannic.Internal.Ads;

/// <summary>The mediations on offer. Factories register from start-up hooks.</summary>
public sealed class AdsFactoryRegistry
{
    private readonly List<IAdsFactory> _factories = [];

    public static AdsFactoryRegistry Instance { get; private set; } = new();

    public void Register(IAdsFactory factory) => _factories.Add(factory);

    internal static void Reset() => Instance = new AdsFactoryRegistry();

    internal IAdsFactory? Choose(MediationType? wanted)
    {
        var best = _factories.OrderByDescending(factory => factory.Priority).ToList();
        if (best.Find(factory => factory.MediationType == wanted) is { } named)
            return named;

        if (wanted is not null)
            AdsLogger.Main.Error($"The mediation {wanted} is not part of this build.");
        return best.FirstOrDefault();
    }
}
