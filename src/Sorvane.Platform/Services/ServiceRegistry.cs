namespace Sorvane.Platform.Services;

/// <summary>The outside services that a host offers, each under the interface that the game knows it by.</summary>
public sealed class ServiceRegistry
{
    readonly Dictionary<Type, object> services = [];

    public void Set<T>(T service) where T : class => services[typeof(T)] = service;

    public T? Find<T>() where T : class => services.GetValueOrDefault(typeof(T)) as T;

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"The host offers no {typeof(T).Name}.");
}
