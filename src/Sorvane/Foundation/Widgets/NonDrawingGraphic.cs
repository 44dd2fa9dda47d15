namespace Sorvane.Foundation.Widgets;

/// <summary>An invisible area that catches touches.</summary>
public class NonDrawingGraphic : Graphic
{
    public NonDrawingGraphic() => CatchesPointer = true;
}
