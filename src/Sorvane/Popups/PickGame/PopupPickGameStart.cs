using Sorvane.Data;
using Sorvane.Popups.Tutorials;

namespace Sorvane.Popups.PickGame;

/// <summary>Announces the pick game. It leads on to the board, the first time on a device by way of the tutorial.</summary>
public sealed partial class PopupPickGameStart : Popup
{
    public override void OnPopupClose()
    {
        if (!IsOpen)
            return;
        base.OnPopupClose();
        PlayerDataManager.GetPick().isShowStart = true;
        FirstTimeTutorial.Before("PickGame", E_Popup.PopupPickGameTutorial, OpenBoard);
    }

    protected internal override void OnPopupOpen()
    {
        SoundManager.Instance.PlayBGM(E_BGM.vq_halloween_popup_bgm_loop);
        SoundManager.Instance.PlaySFX(E_SFX.vq_halloween_pick_2);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        startBtn.Clicked += OnPopupClose;
    }

    static void OpenBoard() => PopupManager.Instance.Open(E_Popup.PopupPickGame);
}
