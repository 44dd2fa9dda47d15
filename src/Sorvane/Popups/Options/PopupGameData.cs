/*
 * Shows a description of the cloud copy and starts its loading and saving. A click on save asks
 * first and then uploads; a click on load downloads first and asks before the copy replaces the
 * player's data. The loading screen covers each transfer, and both its success and its failure
 * callback must hide it again.
 */
using Sorvane.Data;
using Sorvane.Services.Cloud;

namespace Sorvane.Popups.Options;

/// <summary>Copies the save to and from the cloud, each after a question.</summary>
public sealed partial class PopupGameData : Popup
{
    protected internal override void OnPopupOpen()
    {
        if (!PlatformManager.IsExistData())
            Log.Info("Load Data Null");
        SetSaveText(PlatformManager.GetCloudDataDescription());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonSave.Clicked += OnClickSave;
        buttonLoad.Clicked += OnClickLoad;
    }

    static void OnClickLoad()
    {
        Loading.Instance.ShowLoading();
        PlatformManager.LoadCloudData(OnLoaded, error => OnFail($"PopupGameData On FailLoad:{error}"));
    }

    static void OnLoaded(string copy)
    {
        Loading.Instance.HideLoading();
        // The downloaded copy is held by the lambda and takes effect only if the question is
        // confirmed.
        PopupManager.OnAskToKey("Popup_Load_Title", "Popup_Load_Desc", () => PlayerDataManager.Instance.ChageGameData(copy));
    }

    static void OnFail(string message)
    {
        Log.Warning(message);
        Loading.Instance.HideLoading();
    }

    void OnClickSave() => PopupManager.OnAskToKey("Lobby_Profile_Save", "Popup_Save_Real_Desc", SaveCloud);

    void SaveCloud()
    {
        Loading.Instance.ShowLoading();
        PlatformManager.SaveCloudData(OnSaved, error => OnFail($"OnFailSave:{error}"));
    }

    void OnSaved(string description)
    {
        Loading.Instance.HideLoading();
        SetSaveText(description);
        PopupManager.OnNoticeToKey("Popup_Save_Desc");
    }

    /// <summary>
    /// Runs on opening and after a save, so the rows and the load button follow the latest
    /// description.
    /// </summary>
    void SetSaveText(string? description)
    {
        // Null or empty must become no lines at all, because splitting an empty string gives one
        // empty line and would count as a copy.
        var lines = string.IsNullOrEmpty(description) ? [] : description.Split('\n');
        googleId.Text = GooglePlayManager.PlayerName;
        dataListObj.Active = lines.Length > 0;
        textGameData.Active = !dataListObj.Active;

        // Saving or loading closes the copy, and loading opens it again; all that matters is whether it was ever written.
        buttonLoad.Interactable = dataListObj.Active;
        // Missing lines show a dash and surplus ones are dropped: with two lines, rows 0 and 1 get
        // text and the rest get "-".
        for (var i = 0; i < dataTexts.Length; i++)
            dataTexts[i].SetData(lines.ElementAtOrDefault(i) ?? "-");
    }
}
