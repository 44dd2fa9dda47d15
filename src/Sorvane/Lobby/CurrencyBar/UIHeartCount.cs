/*
 * Turns the player's stamina into a number, a countdown or a "full" text, and into CanRefill,
 * which the currency bar reads on its updates to decide whether this counter takes taps.
 * RefreshCount does all of it, on enabling, on heart and pass events, and when the bar refreshes.
 * It also hands itself to the timer, so that a finished countdown leads to a fresh reading.
 */
using Sorvane.Data;
using Sorvane.Foundation.Widgets;
using Sorvane.Lobby.Alarms;
using Sorvane.Services.Network;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Lobby.CurrencyBar;

/// <summary>The hearts held, written on the heart, beside the time to the next one or to the end of unlimited hearts.</summary>
public sealed class UIHeartCount : UICurrencyCount
{
    readonly TimerText timerTxt;
    readonly Picture freeTimeIcon;

    public UIHeartCount()
        : base("icons/heart", 324)
    {
        currencyText.Style = TextStyle.On(Palette.Coral, 52);
        currencyText.Margin = new Insets(18, 14, 18, 26);
        // The base constructor put this label in Field; it moves onto the icon here, which leaves
        // Field to the timer.
        currencyIcon.Add(currencyText);
        currencyIcon.Add(freeTimeIcon = new Picture("icons/heart_unlimited") { Anchor = Anchor.Fill, Size = 0, Active = false });
        currencyIcon.Add(new PassVIPMark(56).At(-28, 44));
        Field.Add(timerTxt = new TimerText(CountStyle with { Size = 38 }) { Anchor = Anchor.Fill });
        Add(new DataListener(RefreshCount, EventType.Heart_Change, EventType.BriselPass_Refresh));
    }

    /// <summary>There is room for more hearts, and they are not unlimited just now.</summary>
    public bool CanRefill { get; private set; }

    public void RefreshCount()
    {
        if (!IsActiveInHierarchy || !PlayerDataManager.Instance.IsLoaded)
            return;

        var hearts = PlayerDataManager.GetStaminaData();
        hearts.CheckChargeTime();
        freeTimeIcon.Active = hearts.IsFreeTime();
        CanRefill = !freeTimeIcon.Active && !hearts.IsMaxStamina();
        if (freeTimeIcon.Active)
        {
            // Returning here leaves the old number in the label under the icon; the refresh after
            // the free time writes the current one.
            timerTxt.SetTimer(hearts.GetFreeDateTime(), RefreshCount);
            return;
        }

        UpdateCurrency(hearts.GetStamina, isAnimation: false);
        if (CanRefill)
            timerTxt.SetTimer(NetworkManager.ToServerTime(hearts.GetChargeDateTime()), RefreshCount);
        else
            timerTxt.SetText(LocalizingStringManager.GetLangValue("Popup_Heart_Max"));
    }

    protected override void OnEnable() => RefreshCount();
}
