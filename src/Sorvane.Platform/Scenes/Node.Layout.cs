namespace Sorvane.Platform.Scenes;

public partial class Node
{
    protected void InvalidateLayout()
    {
    }
}
