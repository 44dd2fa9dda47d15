namespace Sorvane.Foundation.Pooling;

/// <summary>Marks an item of a <see cref="PoolObjectList{T}"/>, and returns it once for each time it was handed out.</summary>
sealed class ObjectPool(Action<ObjectPool> disableEvent) : Component
{
    bool isOn;

    public T GetObj<T>() where T : Node => (T)Node;

    public void OnPool() => Node.Active = isOn = true;

    protected override void OnDisable()
    {
        if (!isOn)
            return;

        // It may be its parent that was hidden; a free item must not come back with it.
        Node.Active = isOn = false;
        disableEvent(this);
    }
}
