/*
 * Checks how services are registered and looked up by type. One test goes through two headless
 * hosts to show that their loops share nothing; the other uses a bare registry for the failing
 * cases.
 */
using Mewlark.Engine.Headless;

namespace Mewlark.Engine.Tests.Core;

public class ServiceRegistryTests
{
    sealed class Clock;

    [Fact]
    public void AnAddedServiceIsFoundUnderItsTypeOnlyAndOnlyInItsOwnLoop()
    {
        using var first = new HeadlessHost();
        using var second = new HeadlessHost();
        var clock = new Clock();
        first.Loop.Services.Add(clock);

        Assert.Same(clock, first.Loop.Services.Get<Clock>());
        // Clock is an object too, but a lookup under the base type must find nothing.
        Assert.Null(first.Loop.Services.TryGet<object>());
        Assert.Null(second.Loop.Services.TryGet<Clock>());
    }

    [Fact]
    public void AMissingServiceAndASecondOneAreErrorsThatNameTheType()
    {
        var services = new ServiceRegistry();
        var missing = Assert.Throws<InvalidOperationException>(() => services.Get<Clock>());
        Assert.Contains(nameof(Clock), missing.Message);

        var kept = new Clock();
        services.Add(kept);
        var twice = Assert.Throws<InvalidOperationException>(() => services.Add(new Clock()));
        Assert.Contains(nameof(Clock), twice.Message);
        // The refused second Add must leave the first instance in place.
        Assert.Same(kept, services.Get<Clock>());
    }
}
