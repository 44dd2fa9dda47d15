namespace Sorvane.Foundation.Fitting;

static class NodeEdges
{
    /// <summary>Raises a node's bottom and top edges, each by its own distance, whatever the anchor and pivot.</summary>
    public static void RaiseEdges(this Node node, float bottom = 0, float top = 0)
    {
        node.Height += top - bottom;
        node.Y += float.Lerp(bottom, top, node.Pivot.Y);
    }
}
