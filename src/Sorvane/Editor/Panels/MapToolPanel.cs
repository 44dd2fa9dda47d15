namespace Sorvane.Editor.Panels;

/// <summary>A part of the editor that shows some of the stage's values and sends the designer's changes on. It holds none itself.</summary>
public abstract class MapToolPanel : Node
{
    protected static MapToolManager Tool => MapToolManager.Instance;

    protected void Listen(MapToolManager.DataChangeEvent handler, params EventType[] kinds) =>
        Add(new MapToolListener(handler, kinds));

    /// <summary>A panel is as large as its first child.</summary>
    protected override void Arrange() => Size = Children[0].Size;
}
