namespace Sorvane.Foundation.Pooling;

/// <summary>A pool that belongs to one view. An item comes back by being deactivated, and the pool grows when it is empty.</summary>
public sealed class PoolObjectList<T> where T : Node
{
    readonly Func<T> poolResourcePrefab;
    readonly Node poolParent;
    readonly Queue<ObjectPool> objectPools = [];

    public PoolObjectList(Func<T> poolResource, int poolCount, Node? parent)
    {
        poolResourcePrefab = poolResource;
        poolParent = parent ?? App.Scenes.Scene.Attach(new Node { Name = typeof(T).Name });
        MakePool(poolCount);
    }

    /// <summary>The item that has been free for longest, activated.</summary>
    public T GetPool
    {
        get
        {
            if (objectPools.Count == 0)
                AddPool();
            var marker = objectPools.Dequeue();
            marker.OnPool();
            return marker.GetObj<T>();
        }
    }

    void MakePool(int poolCount)
    {
        for (var i = 0; i < poolCount; i++)
            AddPool();
    }

    void DisablePool(ObjectPool marker) => objectPools.Enqueue(marker);

    void AddPool()
    {
        var item = poolResourcePrefab();
        var marker = new ObjectPool(DisablePool);
        item.Active = false;
        item.Add(marker);
        poolParent.Add(item);
        objectPools.Enqueue(marker);
    }
}
