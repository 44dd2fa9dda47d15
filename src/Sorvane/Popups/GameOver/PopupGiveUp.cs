using Sorvane.Game;
using Sorvane.Lobby.CurrencyBar;

namespace Sorvane.Popups.GameOver;

/// <summary>The last chance to play a lost stage on. Closing it, by any means, only moves on through its warnings.</summary>
public sealed class PopupGiveUp : LossWarningPopup
{
    public PopupGiveUp() => useBackBlockClose = false;

    public override void OnPopupClose() => OnClickClose();

    protected override Node Build()
    {
        var resumeBtn = new ReviveButton();
        var giveUpBtn = new ActionButton("Popup_GiveUp_Button", Palette.Coral) { Size = (440, 120) };
        resumeBtn.Clicked += OnClickResume;
        giveUpBtn.Clicked += OnClickClose;
        return Frame(new Dialog("Popup_GiveUp_Title", DialogLook.Hearts), resumeBtn, giveUpBtn);
    }

    static void OnClickResume()
    {
        if (!GameManager.Instance.ReviveGame(true))
            return;
        CoinMainUI.Instance.HideLayer();
        PopupManager.Instance.CloseAllPopup(closeImmediate: true, playCloseSound: true);
    }

    void OnClickClose() => GoOnLeaving();
}
