namespace Mewlark.Core;

/// <summary>The process-wide registry: one service object per type key.</summary>
public sealed class DependencyContainer
{
    static DependencyContainer? instance;

    readonly Dictionary<Type, object> repository = new();

    DependencyContainer() { }

    public static DependencyContainer Instance => instance ??= new DependencyContainer();

    /// <summary>Stores the object under <typeparamref name="T"/>, replacing what was there.</summary>
    public void Register<T>(T service) where T : class => repository[typeof(T)] = service;

    /// <summary>
    /// The object registered under <typeparamref name="T"/>; failing that, the one registered object that is a
    /// <typeparamref name="T"/> (how a port of the model finds the service that implements it); else null.
    /// </summary>
    /// <exception cref="InvalidOperationException">Nothing is registered under the type and several objects are one.</exception>
    public T? Resolve<T>() where T : class
    {
        if (repository.TryGetValue(typeof(T), out var service))
            return (T)service;
        var candidates = repository.Values.OfType<T>().Distinct<T>(ReferenceEqualityComparer.Instance).ToList();
        return candidates.Count switch
        {
            0 => null,
            1 => candidates[0],
            _ => throw new InvalidOperationException(
                $"{candidates.Count} registered services are a {typeof(T).Name}; register the one meant under it."),
        };
    }

    /// <summary>Forgets every registration and every cached accessor; for tests that run many games in one process.</summary>
    internal static void ResetForTests()
    {
        instance = null;
        DependencyObject.ResetCachesForTests();
    }
}
