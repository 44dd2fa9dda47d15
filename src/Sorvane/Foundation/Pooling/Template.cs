namespace Sorvane.Foundation.Pooling;

/// <summary>How to make one kind of pooled view. Instances are pooled by template, so keep it in a static field.</summary>
public abstract class Template(string name)
{
    public string Name => name;

    internal abstract Node Instantiate();
}

/// <inheritdoc/>
public sealed class Template<T>(Func<T> create, string? name = null) : Template(name ?? typeof(T).Name) where T : Node
{
    internal override Node Instantiate() => create();
}
