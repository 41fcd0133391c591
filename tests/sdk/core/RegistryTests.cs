/*
 * Pins down the rules of the service registry: when instances are made, who is told, what is
 * refused and what gets disposed. The registry is static and shared by the tests, so they depend
 * on Dispose to empty it. Thing is registered both under its interface and under its own class,
 * which are separate keys.
 */
using Korvel.Brannic.Core;
using static Korvel.Brannic.Core.KorvelBrannicServices;

namespace Terraloop.Tests;

public sealed class RegistryTests : IDisposable
{
    private interface IThing;

    /// <summary>
    /// xUnit calls this after each test. A binding left behind would make the next Add under the
    /// same key throw.
    /// </summary>
    public void Dispose() => Reset();

    [Fact]
    public void A_singleton_is_made_on_the_first_get_and_a_transient_is_never_held()
    {
        Add<IThing, Thing>();
        Add(() => new Thing(), ServiceLifeCycle.Transient);
        // TryGet does not create anything, so it fails until the first Get has made the singleton.
        // For a transient it fails even after Get.
        Assert.False(TryGet<IThing>(out _));

        Assert.Same(Get<IThing>(), Get<IThing>());
        Assert.NotSame(Get<Thing>(), Get<Thing>());
        Assert.Equal((true, false), (TryGet<IThing>(out _), TryGet<Thing>(out _)));
        Assert.Contains(new(typeof(IThing), typeof(Thing), ServiceLifeCycle.Singleton, true), GetRegistrations());
    }

    [Fact]
    public void A_class_that_was_never_added_becomes_one_singleton_however_many_threads_ask()
    {
        var announced = 0;
        ServiceRegistered += _ => Interlocked.Increment(ref announced);

        // Thing does not override Equals, so Distinct compares references, and one result means
        // one shared instance.
        Assert.Single(Enumerable.Range(0, 64).AsParallel().Select(_ => Get<Thing>()).Distinct());
        Assert.Equal(1, announced);
    }

    [Fact]
    public void Wrong_use_is_refused_by_name()
    {
        // An interface cannot be constructed, so unlike a class it must be added before Get.
        Assert.Contains("not initialized.", Assert.Throws<InvalidOperationException>(Get<IThing>).Message);
        Refused("Can not replace a binding that has not been registered.", () => Replace<IThing, Thing>());
        Refused("Cannot seed a transient instance.", () => Add<IThing>(new Thing(), ServiceLifeCycle.Transient));
        // Works only because the two refused calls above left no binding under this key.
        Add<IThing>(new Thing());
        Refused("An item with the same key has already been added.", () => Add<IThing, Thing>());
        Refused(
            "Can not replace binding with a different life cycle existing (Singleton) != replaced (Transient).",
            () => Replace<IThing, Thing>(ServiceLifeCycle.Transient));

        static void Refused(string reason, Action use) =>
            Assert.Equal($"{reason} Key: {typeof(IThing)}", Assert.Throws<ArgumentException>(use).Message);
    }

    [Fact]
    public void A_waiting_caller_hears_once_and_disposal_reaches_the_current_instance()
    {
        var (first, second, heard) = (new Thing(), new Thing(), new List<IThing>());
        WhenServiceRegistered<IThing>(heard.Add);
        Add<IThing>(first);
        Replace<IThing>(second);
        // The first listener was used up by the first Add and did not hear the replacement. This
        // one is called at once with the current instance.
        WhenServiceRegistered<IThing>(heard.Add);
        Assert.Equal([first, second], heard);

        DisposeAll();
        // The replaced instance is no longer the registry's to dispose.
        Assert.Equal((false, true), (first.WasDisposed, second.WasDisposed));
        Assert.Equal((true, false, false), (IsDisposed<IThing>(), Exists<IThing>(), Remove<IThing>()));
    }

    private sealed class Thing : IThing, IDisposable
    {
        public bool WasDisposed { get; private set; }

        public void Dispose() => WasDisposed = true;
    }
}
