/*
 * Lets the player try a prop's colours in the chapter's scene and then confirm one or leave.
 * SetScene must follow each opening: it fills the swatches and starts FlyIn, which ends by
 * switching on the first colour, and ChangeToggleValue previews each choice in the scene.
 * installEvent records whether the tray is still unanswered: OnClickInstall takes it and passes it
 * to the scene, while OnPopupClose runs it itself if it is still there.
 */
using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Foundation.Effects;
using Sorvane.Lobby.Home;

namespace Sorvane.Popups.Collection;

/// <summary>A prop's colours, under the undimmed picture. Confirming buys or recolours it; the back key does neither.</summary>
public sealed partial class PopupCollectColorSelect : Popup
{
    const float spawnPosY = -800, spawnDuration = 1, SpawnDelay = 0.5f, SpawnStagger = 0.15f, RestScale = 0.85f;

    readonly ScreenLock screenLock = new();
    ChapterScene? chapterScene;
    Action? installEvent;
    int collectId, selectIndex;

    // The player will want to touch the picture; that must not throw the choice away.
    public PopupCollectColorSelect()
    {
        colorBackBlock = Color.Clear;
        useBackBlockClose = isOpenTweening = isCloseTweening = false;
        Add(screenLock);
    }

    /// <param name="installEvent">Runs once, however the tray is left.</param>
    public void SetScene(ChapterScene scene, int collectId, Action installEvent)
    {
        (chapterScene, this.collectId, this.installEvent, selectIndex) = (scene, collectId, installEvent, -1);
        var colors = scene.GetCollectColorListData(SpecDataManager.Instance.GetSpecCollect(collectId)!.order);
        foreach (var (index, swatch) in toggles.Index())
        {
            // A prop without a colour list, or without a colour at this index, leaves the swatch
            // hidden.
            swatch.Active = colors?.SetColor(index, swatch.Picture) == true;
            (swatch.IsOn, swatch.Scale) = (false, RestScale);
        }
        scene.MarkPlace(collectId);
        FlyIn();
    }

    public override void OnPopupClose()
    {
        // Taken out of the fields first, so that a repeated close finds nothing left to run. After
        // a confirm the event is already null, and the method returns below.
        var (scene, unanswered) = (chapterScene, installEvent);
        (chapterScene, installEvent) = (null, null);
        base.OnPopupClose();
        if (unanswered == null)
            return;
        // Ends the preview: the prop stays in the picture if it is owned and goes if it is not.
        scene?.ActiveCollect(collectId, PlayerDataManager.GetCollectData().IsHaveCollect(collectId));
        unanswered();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        installBtn.Clicked += OnClickInstall;
        foreach (var (index, swatch) in toggles.Index())
            swatch.Changed += isOn => ChangeToggleValue(index, isOn);
    }

    void FlyIn()
    {
        screenLock.Hold();
        controls.InputEnabled = false;
        tray.ScaleTo(1, SpawnDelay, Ease.OutCubic).From((1, 0));
        foreach (var (index, swatch) in toggles.Index())
        {
            swatch.Y = spawnPosY;
            var rise = swatch.MoveYTo(0, spawnDuration, Ease.OutBack).Delay(SpawnDelay + SpawnStagger * index);
            if (index == 0)
                rise.OnStart(() => SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_prop_select_intro));
        }

        installBtn.Scale = 0;
        // Starts after 0.5 + 0.15 * 3 = 0.95 seconds and ends at 1.45, when the swatches, the last
        // of which would land at 1.8, are still rising.
        installBtn.ScaleTo(1, 0.5f, Ease.OutBack).Delay(SpawnDelay + SpawnStagger * toggles.Length).Then(() =>
        {
            screenLock.Release();
            controls.InputEnabled = true;
            toggles[0].IsOn = true;
        });
    }

    void ChangeToggleValue(int index, bool isOn)
    {
        // The swatch that loses the choice reports false, and the chosen one may report again;
        // neither may restart the preview. selectIndex begins at -1, so the first colour gets
        // through.
        if (!isOn || index == selectIndex)
            return;

        selectIndex = index;
        SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_prop_select_button);
        SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_common_click);
        foreach (var swatch in toggles)
        {
            // Completing matters: the first choice arrives during the fly-in, and a tween that was
            // merely stopped would leave its swatch short of its resting place.
            swatch.KillTweens(complete: true);
            swatch.Scale = RestScale;
        }
        chapterScene?.SelectColor(collectId, index);
        toggles[index].ScaleTo(1, 0.75f, Ease.OutBack).From(1.1f);
    }

    void OnClickInstall()
    {
        (var installed, installEvent, controls.InputEnabled) = (installEvent, null, false);
        foreach (var swatch in toggles)
        {
            swatch.KillTweens();
            swatch.ScaleTo(0, 0.25f, Ease.InBack);
        }
        tray.ScaleTo((1, 0), 0.25f, Ease.InCubic);
        installBtn.ScaleTo(0, 0.25f, Ease.InBack).Then(OnPopupClose);

        // Falls back to colour 0 if nothing was chosen, as selectIndex is then -1.
        PlayerDataManager.GetCollectData().BuyCollect(collectId, Math.Max(0, selectIndex), ScreenObjectEffect.ScreenCenter);
        // chapterScene is still set here, because OnPopupClose clears it only when the button has
        // finished shrinking.
        chapterScene?.SelectCompleteCollect(collectId, isNoSelect: false, installed);
    }
}
