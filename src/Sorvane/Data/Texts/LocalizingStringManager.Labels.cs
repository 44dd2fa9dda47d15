/*
 * Puts texts on labels. Each path ends in SetTextString, which also sets the font for the device's
 * language, so that a label's font matches the language of its text.
 */
namespace Sorvane.Data.Texts;

public sealed partial class LocalizingStringManager
{
    public static void SetLangValue(Label text, string key) => SetTextString(text, GetLangValue(key));

    public static void SetLangValueParam(Label text, string key, params object?[] values) =>
        SetTextString(text, GetLangValueParam(key, values));

    public static void SetTextString(Label text, string content)
    {
        SetFont(text);
        text.Text = content;
    }

    public static void SetFont(Label text) => text.Font = Font.For(App.Device.Language);
}
