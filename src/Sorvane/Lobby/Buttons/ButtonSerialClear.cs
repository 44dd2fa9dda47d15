using Sorvane.Data;
using Sorvane.Data.Progress;

namespace Sorvane.Lobby.Buttons;

/// <summary>Leads to the win streak.</summary>
public sealed class ButtonSerialClear() : FeatureButton("icons/streak", Palette.Coral)
{
    static ref bool isRedDot => ref App.Static(true);
    static UserSerialClear Streak => PlayerDataManager.GetSerialClear();

    protected override bool IsOpen => Streak.IsSerialClearOpen();

    protected override void ShowState()
    {
        completeObj.Active = Streak.IsMaxArrive;
        if (completeObj.Active)
        {
            timer.Active = redDot.Active = false;
            return;
        }

        // Only a look: asking IsOpenPopup here would use up the day's popup before the lobby could open it.
        redDot.Active = isRedDot && !Streak.IsPopupDue;
        isRedDot = false;
        timer.SetTimer(Streak.serialClearEndTime!.ToDateTime(), Refresh);
    }

    protected override void OnClick()
    {
        (isRedDot, redDot.Active) = (true, false);
        PopupManager.Instance.Open(E_Popup.PopupSerialClear);
    }
}
