namespace Sorvane.Data.Texts;

/// <summary>A label that starts with the text of a key. Without a key it starts empty.</summary>
public class LocalizingText : Label
{
    public LocalizingText(string? key, TextStyle style)
        : base(style)
    {
        if (!string.IsNullOrEmpty(key))
            LocalizingStringManager.SetLangValue(this, key);
    }
}
