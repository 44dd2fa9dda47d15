namespace Sorvane.Theme;

/// <summary>Running text across a dialog, as tall as its lines.</summary>
public sealed class Paragraph : LocalizingText
{
    public Paragraph(string? key = null, TextStyle? style = null)
        : base(key, style ?? TextStyle.Body) => Width = Dialog.ContentWidth - Gap.Wide;
}
