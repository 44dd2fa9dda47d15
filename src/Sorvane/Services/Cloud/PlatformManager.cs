using System.Globalization;
using Sorvane.Data;
using Sorvane.Data.Save;

namespace Sorvane.Services.Cloud;

/// <summary>The game's door to the cloud copy of the save.</summary>
public static class PlatformManager
{
    public static ref IPlaform plaform => ref App.StaticObject<IPlaform>(() => new Platform_Google());

    public static void Init() => plaform.Init();

    /// <summary>Signs in when needed, and opens the copy.</summary>
    public static void OpenSave(Action success, Action<string> fail) => plaform.OpenSave(success, fail);

    /// <summary>Whether a copy is open. It may be one that was never written, whose description is empty.</summary>
    public static bool IsExistData() => plaform.IsExistCloudData();

    public static string GetCloudDataDescription() => plaform.GetCloudDataDescription();

    /// <summary>Succeeds with a text for <see cref="PlayerDataManager.ChageGameData"/>.</summary>
    public static void LoadCloudData(Action<string> success, Action<string> fail) => plaform.LoadCloudData(success, fail);

    /// <summary>Writes the live save, and succeeds with its description.</summary>
    public static void SaveCloudData(Action<string> success, Action<string> fail) =>
        plaform.SaveCloudData(SaveJson.Write(PlayerDataManager.Instance.userData), MakeDataDescrition(), success, fail);

    /// <summary>Six lines: the date and time, coins, gold, the last cleared stage, props owned, and whether adverts are removed.</summary>
    static string MakeDataDescrition() => string.Join(
        '\n',
        App.LocalNow.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture),
        PlayerDataManager.GetCoinAmount(),
        PlayerDataManager.GetGoldAmount(),
        PlayerDataManager.Instance.LastClearStage(),
        PlayerDataManager.GetCollectData().GetCollectCount(),
        LocalizingStringManager.GetLangValue(PlayerDataManager.Instance.IsNoAds() ? "Popup_Data_Ad_Desc_Yes" : "Popup_Data_Ad_Desc_No"));
}
