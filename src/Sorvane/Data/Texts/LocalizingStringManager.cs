using System.Globalization;
using Sorvane.Data.Tables;
using Sorvane.Platform.Services;

namespace Sorvane.Data.Texts;

/// <summary>Turns text keys into texts in the device's language, at the moment that they are shown.</summary>
public sealed partial class LocalizingStringManager : MonoSingleton<LocalizingStringManager>
{
    static ref Dictionary<string, SpecLocalize> dicStringByKey => ref App.StaticObject(() => new Dictionary<string, SpecLocalize>());

    public void InitLocalizing() => dicStringByKey = SpecDataManager.specData.specLocalize.FirstByKey(row => row.key);

    /// <summary>The text of a key. A key that the table lacks shows itself, so that it is noticed.</summary>
    public static string GetLangValue(string key)
    {
        if (dicStringByKey.TryGetValue(key, out var row))
            return InDeviceLanguage(row);

        Log.Error($"key is null : {key}");
        return $"Key : {key}";
    }

    /// <summary>The text of a key, with its numbered placeholders filled.</summary>
    public static string GetLangValueParam(string key, params object?[] values)
    {
        var pattern = GetLangValue(key);
        try
        {
            return string.Format(CultureInfo.CurrentCulture, pattern, values);
        }
        catch (FormatException error)
        {
            // The build checks the built-in texts, but a downloaded one can have a stray brace.
            Log.Error($"The placeholders of {key} do not fit.", error);
            return pattern;
        }
    }

    static string InDeviceLanguage(SpecLocalize row) => App.Device.Language switch
    {
        SystemLanguage.Korean => row.kr,
        SystemLanguage.Japanese => row.ja,
        SystemLanguage.French => row.fr,
        SystemLanguage.German => row.de,
        SystemLanguage.Spanish => row.es,
        SystemLanguage.Portuguese => row.pt,
        SystemLanguage.Italian => row.it,
        SystemLanguage.ChineseTraditional => row.zhTW,
        SystemLanguage.Vietnamese => row.vn,
        SystemLanguage.Thai => row.th,
        _ => row.en,
    };
}
