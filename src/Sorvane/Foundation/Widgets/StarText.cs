using System.Globalization;

namespace Sorvane.Foundation.Widgets;

/// <summary>A number with group separators, which can be read back.</summary>
public sealed class StarText(TextStyle style) : Label(style)
{
    public void SetText(int value) => Text = ConstValues.GetCommaValue(value);

    public int GetCurrentTextInt() =>
        int.TryParse(Text, NumberStyles.Integer | NumberStyles.AllowThousands, CultureInfo.CurrentCulture, out var value) ? value : 0;
}
