namespace Sorvane.Theme;

/// <summary>The title of a dialog or a page.</summary>
public sealed class Ribbon : Picture
{
    public Ribbon(string? key, DialogLook look)
        : base(look.Ribbon) => Add(Title = new LocalizingText(key, TextStyle.On(look.RibbonColor, 66)) { Size = (590, 92), Y = 22 });

    public Label Title { get; }
}
