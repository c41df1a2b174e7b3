/*
 * Checks how DependencyContainer finds services by type and how the DependencyObject accessors
 * build on it. Both hold state shared by the whole process, so each test starts and ends with a
 * reset, and the collection keeps other tests from running meanwhile.
 */
using Mewlark.Core;

namespace Mewlark.Tests.Core;

/// <summary>Touches the process-wide registry, so it runs apart from the other tests.</summary>
[Collection(RegistryCollection.Name)]
public class RegistryTests : IDisposable
{
    /// <summary>
    /// The reset must also clear what the accessors keep, or a Sound found in one test would hide
    /// the error another expects.
    /// </summary>
    public RegistryTests() => DependencyContainer.ResetForTests();

    public void Dispose() => DependencyContainer.ResetForTests();

    [Fact]
    public void ResolveFindsNothingUntilRegisteredAndTheLatestRegistrationAfterwards()
    {
        var container = DependencyContainer.Instance;
        Assert.Null(container.Resolve<ProjectSettings>());
        var first = new ProjectSettings();
        var second = new ProjectSettings();
        container.Register(first);
        Assert.Same(first, container.Resolve<ProjectSettings>());
        container.Register(second);
        Assert.Same(second, container.Resolve<ProjectSettings>());
    }

    [Fact]
    public void AnAccessorRetriesWhileNullAndKeepsTheFirstObjectItFound()
    {
        Assert.Null(DependencyObject.Settings);
        var first = new ProjectSettings();
        DependencyContainer.Instance.Register(first);
        Assert.Same(first, DependencyObject.Settings);

        // Resolve would now give the new object, but the accessor stays with the one it found
        // first.
        DependencyContainer.Instance.Register(new ProjectSettings());
        Assert.Same(first, DependencyObject.Settings);
    }

    [Fact]
    public void OneObjectServesUnderSeveralTypes()
    {
        var random = new Random(1);
        DependencyContainer.Instance.Register(random);
        // The key is the type argument, not the runtime type, so this adds a second entry beside
        // the one for Random.
        DependencyContainer.Instance.Register<object>(random);
        Assert.Same(DependencyContainer.Instance.Resolve<object>(), DependencyObject.Random);
    }

    sealed class Speaker : ISound
    {
        public void PlaySound(string? name) { }

        public void StopMusic() { }
    }

    [Fact]
    public void APortFindsTheOneServiceThatImplementsItUnlessOneIsRegisteredUnderThePort()
    {
        var registry = DependencyContainer.Instance;
        var mixer = new Speaker();
        // One object under two keys is still one service.
        registry.Register(mixer);
        registry.Register<object>(mixer);
        Assert.Same(mixer, registry.Resolve<ISound>());
        Assert.Same(mixer, DependencyObject.Sound);
        // A port that no registered object implements gives null, not an error.
        Assert.Null(registry.Resolve<IAnalytics>());

        // Two different speakers are now registered, yet there is no conflict, because an entry
        // under the port itself comes before the search.
        var chosen = new Speaker();
        registry.Register<ISound>(chosen);
        Assert.Same(chosen, registry.Resolve<ISound>());
    }

    [Fact]
    public void APortWithTwoServicesAndNoneRegisteredUnderItIsAClearError()
    {
        DependencyContainer.Instance.Register(new Speaker());
        // Registering under object keeps both speakers; a second registration under Speaker would
        // replace the first.
        DependencyContainer.Instance.Register<object>(new Speaker());
        var error = Assert.Throws<InvalidOperationException>(() => DependencyObject.Sound);
        Assert.Contains(nameof(ISound), error.Message);
    }
}

/// <summary>
/// DisableParallelization keeps this collection from running beside any other.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RegistryCollection
{
    public const string Name = "Registry";
}
