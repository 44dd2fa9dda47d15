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

        Text = titles.GetValueOrDefault(Enum.GetName(App.Device.Language) ?? "")
            ?? titles.GetValueOrDefault(nameof(SystemLanguage.English)) ?? Text;
    }

    /// <summary>The texts by the name of their language.</summary>
    static Dictionary<string, string>? ReadTitles(string json)
    {
        try
        {
            // Looked up among the names rather than parsed, which would also take a number or a list for a language.
            var names = Enum.GetNames<SystemLanguage>();
            using var document = JsonDocument.Parse(json);
            Dictionary<string, string> titles = [];
            foreach (var entry in document.RootElement.GetProperty("localizingTitles").EnumerateArray())
            {
                var language = entry.GetProperty("language").GetString();
                if (Array.IndexOf(names, language) < 0)
                    throw new InvalidOperationException("A title is for no known language.");
                titles.Add(language!, entry.GetProperty("data").GetString() ?? throw new InvalidOperationException("A title has no text."));
            }
            return titles;
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }
}
