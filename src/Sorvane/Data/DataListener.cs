namespace Sorvane.Data;

/// <summary>Calls a widget's handler on these changes of the player's data, for as long as the widget is active.</summary>
public sealed class DataListener(PlayerDataManager.DataChangeEvent handler, params PlayerDataManager.EventType[] types) : Component
{
    protected override void OnEnable() => Array.ForEach(types, type => PlayerDataManager.Instance.AddEvent(type, handler));

    protected override void OnDisable() => Array.ForEach(types, type => PlayerDataManager.Instance.RemoveEvent(type, handler));
}
