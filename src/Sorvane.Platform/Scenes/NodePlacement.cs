namespace Sorvane.Platform.Scenes;

/// <summary>Placing a node in passing, where its braces are taken by its children.</summary>
public static class NodePlacement
{
    public static T At<T>(this T node, float x, float y) where T : Node
    {
        node.Position = (x, y);
        return node;
    }

    public static T At<T>(this T node, Anchor anchor, float x = 0, float y = 0) where T : Node
    {
        node.Anchor = anchor;
        return node.At(x, y);
    }

    public static T Sized<T>(this T node, float width, float height) where T : Node
    {
        node.Size = (width, height);
        return node;
    }
}
