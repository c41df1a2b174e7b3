using Mewlark.Core;

namespace Mewlark.Tests.Core;

/// <summary>Touches the process-wide registry, so it runs apart from the other tests.</summary>
[Collection(RegistryCollection.Name)]
public class RegistryTests : IDisposable
{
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

        DependencyContainer.Instance.Register(new ProjectSettings());
        Assert.Same(first, DependencyObject.Settings);
    }

    [Fact]
    public void OneObjectServesUnderSeveralTypes()
    {
        var random = new Random(1);
        DependencyContainer.Instance.Register(random);
        DependencyContainer.Instance.Register<object>(random);
        Assert.Same(DependencyContainer.Instance.Resolve<object>(), DependencyObject.Random);
    }
}

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RegistryCollection
{
    public const string Name = "Registry";
}
