/*
 * Shows the small gift's button with a countdown that refreshes it at the end, and a check mark
 * once the gift is complete.
 */
using Sorvane.Data;
using Sorvane.Data.Gifts;

namespace Sorvane.Lobby.Buttons;

/// <summary>Leads to the small gift.</summary>
public sealed class ButtonZibbyGift : FeatureButton
{
    public ButtonZibbyGift()
        : base("mascot/zibby", Palette.Gold) => Add(new DataListener(Refresh, PlayerDataManager.EventType.ZibbyGift_Refresh));

    /// <summary>
    /// True once the button has been pressed, which keeps the red dot off from then on.
    /// </summary>
    static ref bool isRedDotShow => ref App.Static(false);
    static UserZibbyGift Gift => PlayerDataManager.GetZibbyGift();

    protected override bool IsOpen => Gift.IsShowZibbyGift();

    protected override void ShowState()
    {
        // Comes first, so that the completion and end time read below reflect whatever it updates.
        Gift.CheckTime();
        completeObj.Active = Gift.IsCompleteZibbyGift();
        redDot.Active = !completeObj.Active && !isRedDotShow;
        timer.SetTimer(Gift.endGiftTime!.ToDateTime(), Refresh);
    }

    protected override void OnClick()
    {
        (isRedDotShow, redDot.Active) = (true, false);
        PopupManager.Instance.Open(E_Popup.PopupZibbyGift);
    }
}
