using Sorvane.Game;

namespace Sorvane.Popups.GameOver;

/// <summary>Holds the stage still, and offers the sound switches, the tutorial clips and the way out.</summary>
public sealed partial class PopupGamePause : Popup
{
    public override void OnPopupClose()
    {
        base.OnPopupClose();
        GameManager.Instance.PauseGame(false);
    }

    protected internal override void OnPopupOpen() => GameManager.Instance.PauseGame(true);

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonResume.Clicked += OnPopupClose;
        buttonLobby.Clicked += OnGiveUp;
    }

    void OnGiveUp()
    {
        OnPopupClose();
        var hasSomethingToLose = GiveupQuestion.RisksStreakReward || GiveupQuestion.RisksHeartOrGold;
        PopupManager.Instance.Open(hasSomethingToLose ? E_Popup.PopupInGameExit : E_Popup.PopupRestart);
    }
}
