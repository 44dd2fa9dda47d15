/*
 * Moves stages between the editor and the web application, the clipboard and the play test. A load
 * or save shows the loading screen, sends its request and ends in a callback that hides the screen
 * again. Loaded and pasted records both go through ReadStage, and a stage that passes goes on to
 * MapOpen, which makes it the edited stage and lets ShowStage bring the controls, floor, error
 * list and board into line with it.
 */
using System.Text.Json;
using Sorvane.Editor.Panels;
using Sorvane.Editor.Web;
using Sorvane.Game;
using Sorvane.Game.Stages;

namespace Sorvane.Editor;

// Where a stage comes from and goes to: the web application, the clipboard and the play test.
public sealed partial class MapToolManager
{
    const string CurrentMapKey = "CurrentMap";
    const int MaxSets = 9999;

    int nowGid = 1;

    public void MapOpen(MapData stage)
    {
        // OnStart reads this number back to choose the stage to load when none has been shown in
        // this run.
        App.Store.SetInt(CurrentMapKey, stage.gid);
        mapData = stage;
        ShowStage();
    }

    public void LoadMap(int gid)
    {
        // This is the number last asked for, so after a failed load it can differ from
        // mapData.gid; LoadNowMap asks for it again.
        nowGid = gid;
        LoadNowMap();
    }

    public void LoadNowMap()
    {
        Loading.Instance.ShowLoading();
        GoogleRequestLoadMap.Request(nowGid, MapToolChallengeMode.isChanllengeMode, LoadMapCallback);
    }

    public void SaveMap()
    {
        PlayEvent(EventType.Map_Save);
        if (IsNowError())
        {
            Notice("에러를 해결하고 저장하세요");
            return;
        }

        Loading.Instance.ShowLoading();
        if (MapToolChallengeMode.isChanllengeMode)
            GoogleRequestSaveMap.RequestChallengeMap(mapData, SaveMapCallback);
        else
            GoogleRequestSaveMap.Request(mapData, SaveMapCallback);
    }

    public void CopyMap()
    {
        var text = new MapPacketData(mapData).ToJson();
        App.Device.Clipboard = text;

        // A clipboard that refuses a text does not say so.
        var isCopied = App.Device.Clipboard == text;
        if (!isCopied)
            Log.Error("The clipboard did not take the stage.");

        Notice(isCopied ? "Copy Success" : "Copy Fail");
    }

    public void PasteMap()
    {
        if (ReadStage(() => MapPacketData.FromJson(App.Device.Clipboard)) is not { } stage)
        {
            Notice("Paste Fail");
            return;
        }

        // The pasted stage takes the open stage's number, whatever its record says, so a later
        // save goes to the stage being edited and not to the one it was copied from.
        stage.gid = mapData.gid;
        MapOpen(stage);
    }

    public void PlayGame()
    {
        if (IsNowError())
            return;

        GameManager.SelectMap(new MapPacketData(mapData));
        SceneControlManager.Instance.LoadSceneAsync(E_SCENE.Game, LoadingType.Dissolve);
    }

    void ShowStage()
    {
        isStageShown = true;
        hiddenCountInput.Show(mapData.hiddenTileCount);
        // Editing starts on the top floor: a stage with a maxFloor of 4 opens on floor 4.
        Floor = mapData.maxFloor;
        ClearCurrentErrorList();
        Redraw();
        // Raised last, because the panels that listen for it read the new stage and Floor straight
        // away.
        PlayEvent(EventType.Map_Open);
    }

    void LoadMapCallback(GoogleResPacketLoadMap reply)
    {
        Loading.Instance.HideLoading();
        // The reply can arrive after the scene has gone. The loading screen is hidden before this
        // check, so that it does not stay up in the next scene.
        if (IsDestroyed)
            return;

        if (reply.success && ReadStage(() => reply.data) is { } stage)
            MapOpen(stage);
        else
            Notice("LoadFail");
    }

    static void SaveMapCallback(GoogleResPacketSaveMap reply)
    {
        Loading.Instance.HideLoading();
        Notice(reply.success ? "Save Sucess" : "Save Fail");
    }

    /// <summary>Null, with the reason logged, for a record that cannot be read or drawn.</summary>
    static MapData? ReadStage(Func<MapPacketData?> read)
    {
        // The record is read through a delegate so that a parse failure inside it is caught here
        // too. A null record is turned into a FormatException to take the same way out; other
        // kinds of exception pass through to the caller.
        try
        {
            var stage = new MapData(read() ?? throw new FormatException("There is no record."));
            // A group may have 0 to 9999 sets; one group with -1 or 10000 refuses the whole stage.
            if (!IsDrawable(stage.size) || !IsDrawable(stage.maxFloor) || stage.groupMaxSetCount.Exists(sets => sets is < 0 or > MaxSets))
                throw new FormatException("Its size, its floors or a group's sets are out of range.");

            return stage;
        }
        catch (Exception fault) when (fault is FormatException or JsonException)
        {
            Log.Error("The stage cannot be opened.", fault);
            return null;
        }
    }

    static void Notice(string text) => PopupManager.Open<PopupNotice>(E_Popup.PopupNotice)?.SetNoticeDesc(text);
}
