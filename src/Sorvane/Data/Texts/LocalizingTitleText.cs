using System.Text.Json;
using Sorvane.Platform.Services;

namespace Sorvane.Data.Texts;

/// <summary>A label with a file of texts of its own, one for each language, for use before the text table is ready.</summary>
public sealed class LocalizingTitleText(string contentPath, TextStyle style) : Label(style)
{
    protected override void OnCreate()
    {
        if (App.Content.ReadText(contentPath) is not { } json)
            return;

        using var document = JsonDocument.Parse(json);
        var titles = document.RootElement.GetProperty("localizingTitles").EnumerateArray().ToDictionary(
            entry => Enum.Parse<SystemLanguage>(entry.GetProperty("language").GetString()!),
            entry => entry.GetProperty("data").GetString());
        Text = titles.GetValueOrDefault(App.Device.Language) ?? titles.GetValueOrDefault(SystemLanguage.English) ?? Text;
    }
}
