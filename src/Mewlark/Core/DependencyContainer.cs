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

    /// <summary>The object registered under <typeparamref name="T"/>, or null.</summary>
    public T? Resolve<T>() where T : class => repository.TryGetValue(typeof(T), out var service) ? (T)service : null;

    /// <summary>Forgets every registration and every cached accessor; for tests that run many games in one process.</summary>
    internal static void ResetForTests()
    {
        instance = null;
        DependencyObject.ResetCachesForTests();
    }
}
