namespace Sorvane.Foundation;

public enum EVENT_ID
{
    Heart_Change,
}

public sealed record EventObject(EVENT_ID Type, object? Data = null);

/// <summary>A general event bus. Changes of the player's data have a bus of their own.</summary>
public static class EventDispatcher
{
    static Dictionary<EVENT_ID, Action<EventObject>?> mListnerDic =>
        App.StaticObject(() => new Dictionary<EVENT_ID, Action<EventObject>?>());

    /// <summary>The handlers that every id starts with when its first listener is added.</summary>
    public static ref Action<EventObject>? OnEvent => ref App.Static<Action<EventObject>?>(null);

    public static void AddEventListener(EVENT_ID id, Action<EventObject> listener) =>
        mListnerDic[id] = (mListnerDic.TryGetValue(id, out var listeners) ? listeners : OnEvent) + listener;

    public static void RemoveEventListener(EVENT_ID id, Action<EventObject> listener)
    {
        if (mListnerDic.ContainsKey(id))
            mListnerDic[id] -= listener;
    }

    public static void Dispatch(EVENT_ID id, object? data = null) => Dispatch(new EventObject(id, data));

    public static void Dispatch(EventObject eventObject) => ListenersOf(eventObject.Type)?.Invoke(eventObject);

    public static void AllClearEventListener() => mListnerDic.Clear();

    public static bool ContainsKey(EVENT_ID id) => ListenersOf(id) != null;

    static Action<EventObject>? ListenersOf(EVENT_ID id) => mListnerDic.GetValueOrDefault(id);
}
