namespace Sorvane.Editor;

/// <summary>Calls a widget's handler on these changes in the level editor, for as long as the widget is active.</summary>
public sealed class MapToolListener(MapToolManager.DataChangeEvent handler, params EventType[] kinds) : Component
{
    protected override void OnEnable() => Array.ForEach(kinds, kind => MapToolManager.Instance.AddEvent(kind, handler));

    protected override void OnDisable() => Array.ForEach(kinds, kind => MapToolManager.Instance.RemoveEvent(kind, handler));
}
