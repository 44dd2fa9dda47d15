using System.Globalization;

namespace Sorvane.Editor.Controls;

/// <summary>A field for a whole number that is not negative.</summary>
public sealed class NumberField : TextField
{
    public NumberField(int digits = 4)
        : base(ToolStyle.Field, ToolStyle.Text)
    {
        Height = ToolStyle.ControlHeight;
        MaxLength = digits;
        Accepts = char.IsAsciiDigit;
    }

    /// <summary>Null while it is empty.</summary>
    public int? Number => int.TryParse(Text, CultureInfo.InvariantCulture, out var number) ? number : null;

    public void Show(int number) => SetWithoutNotice(number.ToString(CultureInfo.InvariantCulture));
}
