using Korvel.Brannic.Core;
using Korvel.Identity;

namespace Korvel.Brannic.Internal.Analytics;

/// <summary>What the runtime takes from the identity service, which may be absent or slow.</summary>
internal static class PlayerIds
{
    /// <summary>Whether waiting longer would bring no sticky id.</summary>
    public static bool AreSettled => Ask(identity => (bool?)identity.IsStickyIdReady()) ?? true;

    public static string UserId => Ask(identity => identity.GetKorvelId()) ?? "";

    public static string? StickyId => Ask(identity => identity.IsStickyIdReady() ? identity.GetStickyId() : null);

    /// <summary>The service lets failures of its storage through, and an event is worth more than one field.</summary>
    private static T? Ask<T>(Func<IIdentityService, T?> question)
    {
        try
        {
            return KorvelBrannicServices.TryGet<IIdentityService>(out var identity) ? question(identity) : default;
        }
        catch (Exception exception)
        {
            KorvelBrannic.LogException(exception);
            return default;
        }
    }
}
