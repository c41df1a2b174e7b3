namespace Mewlark.Engine;

/// <summary>
/// The services of one game loop, one object per type key. The game adds what it composed at start-up and
/// reads it back; asking for a type nothing was added under is an error that names the type.
/// </summary>
public sealed class ServiceRegistry
{
    readonly Dictionary<Type, object> services = new();

    /// <summary>Adds the service under <typeparamref name="T"/>.</summary>
    /// <exception cref="InvalidOperationException">A service is already added under the type.</exception>
    public void Add<T>(T service) where T : class
    {
        ArgumentNullException.ThrowIfNull(service);
        if (!services.TryAdd(typeof(T), service))
            throw new InvalidOperationException($"A {typeof(T).Name} is already added to this loop's services.");
    }

    /// <summary>The service added under <typeparamref name="T"/>.</summary>
    /// <exception cref="InvalidOperationException">Nothing is added under the type.</exception>
    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is added to this loop's services.");

    /// <summary>The service added under <typeparamref name="T"/>, or null.</summary>
    public T? TryGet<T>() where T : class => services.TryGetValue(typeof(T), out var service) ? (T)service : null;
}
