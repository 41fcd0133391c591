/*
 * Puts together the two id services, each from a source of new ids and a storage. Each call builds
 * a new service.
 */
using Korvel.Identity.StickyId.Android;

namespace Korvel.Identity.StickyId.Wrapper;

public static class StickyIdServiceFactory
{
    public static StickyIdService Get() => new(
        new AndroidBackedUpGuidProvider(),
        new BlockStoreBackedStorage(
            new AndroidBackedUpGuidStorage(),
            new AndroidStickyIdBlockStore(),
            new AndroidStickyIdRestoreState()));

    public static StickyIdService GetLegacy()
    {
        // One instance serves as both the service's source of new ids and the storage's helper, so
        // the two work on the same object.
        var provider = new AndroidLegacyStickyIdProvider();
        return new StickyIdService(provider, new AndroidLegacyStickyIdStorage(provider));
    }
}
