namespace Sorvane.Popups.GameOver;

/// <summary>Warns before a running stage is quit. Closing it returns to the stage.</summary>
public sealed class PopupInGameExit : LossWarningPopup
{
    protected override Node Build()
    {
        var stayBtn = new ActionButton("Popup_Play_On", Palette.Confirm, "ui/play") { Size = (600, 150) };
        var gameExitBtn = new ActionButton("Popup_Exit_Button", Palette.Coral) { Size = (440, 120) };
        stayBtn.Clicked += OnPopupClose;
        gameExitBtn.Clicked += OnClickExit;
        return Frame(new Dialog("Popup_Exit_Title", DialogLook.Hearts), stayBtn, gameExitBtn);
    }

    void OnClickExit() => GoOnLeaving();
}
