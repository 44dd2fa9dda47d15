/*
 * Keeps the handlers of each event kind and the list of rules that the stage breaks. PlayEvent
 * first checks the rules for its kind, which updates currentErrorList and plays
 * Error_List_Changed, and then calls the handlers, so they find the list up to date.
 */
using Sorvane.Editor.Rules;

namespace Sorvane.Editor;

// The editor's own event bus, and the stage rules that its events wake.
public sealed partial class MapToolManager
{
    readonly Dictionary<EventType, DataChangeEvent?> eventList = [];
    readonly List<MapToolError> currentErrorList = [];
    List<MapToolError> totalErrorList = [];

    public delegate void DataChangeEvent();

    public void AddEvent(EventType kind, DataChangeEvent handler) => eventList[kind] = eventList.GetValueOrDefault(kind) + handler;

    public void RemoveEvent(EventType kind, DataChangeEvent handler)
    {
        // The key stays with a null value after the last handler goes, so the kind still wakes the
        // rules.
        if (eventList.ContainsKey(kind))
            eventList[kind] -= handler;
    }

    /// <summary>The rules run before the handlers. A kind that nothing has ever listened to wakes neither.</summary>
    public void PlayEvent(EventType kind)
    {
        if (!eventList.ContainsKey(kind))
            return;

        // CheckError plays this kind itself, so checking rules for it too would never end.
        if (kind != EventType.Error_List_Changed)
            CheckError(kind);

        eventList[kind]?.Invoke();
    }

    public bool IsNowError() => currentErrorList.Exists(rule => !rule.IsJustWarning());

    public string GetErrorText() => string.Concat(
        currentErrorList.Select(rule => $"<color={(rule.IsJustWarning() ? "#FF9400" : "#FF0000")}>- {rule.ErrorMessage()}</color>\n"));

    /// <summary>
    /// The rules get a function, so they read the map that is current when they run.
    /// </summary>
    void InitErrorList() => totalErrorList = StageRule.CreateAll(() => mapData);

    void CheckError(EventType kind)
    {
        foreach (var rule in totalErrorList.Where(rule => rule.IsCheckTiming(kind)))
        {
            if (!rule.IsNowError())
                currentErrorList.Remove(rule);
            else if (!currentErrorList.Contains(rule))
                currentErrorList.Add(rule);
        }

        PlayEvent(EventType.Error_List_Changed);
    }

    void ClearCurrentErrorList()
    {
        currentErrorList.Clear();
        PlayEvent(EventType.Error_List_Changed);
    }
}
