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

        if (ReadTitles(json) is not { } titles)
        {
            // The title screen comes before anything else, so a faulty file must not stop it: the text stays as it was placed.
            Log.Error($"{contentPath} is not a list of one text for each language.");
            return;
        }

        Text = titles.GetValueOrDefault(App.Device.Language) ?? titles.GetValueOrDefault(SystemLanguage.English) ?? Text;
    }

    static Dictionary<SystemLanguage, string>? ReadTitles(string json)
    {
        try
        {
            // Looked up among the names rather than parsed, which would also take a number or a list for a language.
            var (names, languages) = (Enum.GetNames<SystemLanguage>(), Enum.GetValues<SystemLanguage>());
            using var document = JsonDocument.Parse(json);
            return document.RootElement.GetProperty("localizingTitles").EnumerateArray().ToDictionary(
                entry => Array.IndexOf(names, entry.GetProperty("language").GetString()) is var at and >= 0
                    ? languages[at]
                    : throw new InvalidOperationException("A title is for no known language."),
                entry => entry.GetProperty("data").GetString() ?? throw new InvalidOperationException("A title has no text."));
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }
}
