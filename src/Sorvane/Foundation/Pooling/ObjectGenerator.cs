namespace Sorvane.Foundation.Pooling;

/// <summary>Hands out views and takes them back for reuse. A scene switch takes back all that the scene had.</summary>
public sealed class ObjectGenerator : MonoSingleton<ObjectGenerator>
{
    readonly List<Node> currentActivatedObjects = [];
    readonly Dictionary<Node, (Template Template, Vec2 Scale, float Rotation)> activedObjectList = [];
    readonly Dictionary<Template, Queue<Node>> unActiveObjectList = [];

    public T GenerateObject<T>(Template<T> originObj, Node parent) where T : Node => (T)GenerateObject((Template)originObj, parent)!;

    /// <summary>The oldest parked instance or a new one, at position zero with the scale and rotation that it was made with.</summary>
    public Node? GenerateObject(Template? originObj, Node parent)
    {
        if (originObj == null)
            return null;

        var isReused = ParkedOf(originObj).TryDequeue(out var instance);
        instance ??= Instantiate(originObj);
        (_, instance.Scale, instance.Rotation) = activedObjectList[instance];
        instance.Position = 0;
        currentActivatedObjects.Add(instance);
        parent.Add(instance);
        instance.Active |= isReused;
        return instance;
    }

    /// <summary>Parks the view, stops its tweens and lets it forget its last use. A view that was not made here is destroyed.</summary>
    public void UnActiveObject(Node? obj)
    {
        if (obj == null || obj.IsDestroyed || obj.Parent == this)
            return;
        if (GetOriginObject(obj) is not { } template)
        {
            obj.Destroy();
            return;
        }

        currentActivatedObjects.Remove(obj);
        obj.Active = false;
        obj.KillAllTweens();
        (obj as IParkable)?.OnParked();
        Add(obj);
        ParkedOf(template).Enqueue(obj);
    }

    public void GenerateInAdvance(Template originObj, int generateCount)
    {
        while (ParkedOf(originObj).Count < generateCount)
            UnActiveObject(Instantiate(originObj));
    }

    public void ReturnActivatingObjects()
    {
        foreach (var gone in currentActivatedObjects.FindAll(obj => obj.IsDestroyed))
            activedObjectList.Remove(gone);
        currentActivatedObjects.RemoveAll(obj => obj.IsDestroyed);
        currentActivatedObjects.FindAll(obj => !obj.IsInside(App.Scenes.Persistent)).ForEach(UnActiveObject);
    }

    public Template? GetOriginObject(Node obj) => activedObjectList.GetValueOrDefault(obj).Template;

    Node Instantiate(Template template)
    {
        var instance = template.Instantiate();
        instance.Name = template.Name;
        activedObjectList[instance] = (template, instance.Scale, instance.Rotation);
        return instance;
    }

    Queue<Node> ParkedOf(Template template) =>
        unActiveObjectList.TryGetValue(template, out var parked) ? parked : unActiveObjectList[template] = [];
}
