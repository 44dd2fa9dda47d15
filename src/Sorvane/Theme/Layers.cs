namespace Sorvane.Theme;

/// <summary>The sorting layers, from the back. A scene lies on 0.</summary>
public static class Layers
{
    public const int BarUnderPopups = 9;
    public const int Popups = 10;
    public const int BarOverPopups = 11;
    public const int Effects = 12;
    public const int Loading = 20;
    public const int Transition = 30;

    /// <summary>What the platform would show over the whole game: an advert, the store's sheet.</summary>
    public const int System = 40;
}
