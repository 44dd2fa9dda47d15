/*
 * Lays the children out on creation with the larger of the reference and actual screen widths;
 * SetChildSize does it again with the actual width and resizes them too.
 */
namespace Sorvane.Foundation.Fitting;

/// <summary>Sets its node's children side by side, a screen's width apart.</summary>
public sealed class ScreenChildScaler : Component
{
    public void SetChildSize()
    {
        var width = App.Screen.Pixels.X;
        Node.Width = (width + 1) * Node.Children.Count;
        LineUp(width / 2, width);
        foreach (var child in Node.Children)
            child.Width = width;
    }

    protected override void OnCreate()
    {
        var width = Math.Max(App.Screen.Reference.X, App.Screen.Pixels.X);
        Node.Width = width * Node.Children.Count;
        LineUp(-Node.Width / 2, width);
    }

    void LineUp(float firstX, float width)
    {
        // With firstX 200 and width 400, three children land at 200, 601 and 1002.
        foreach (var (index, child) in Node.Children.Index())
            child.X = firstX + index * (width + 1);
    }
}
