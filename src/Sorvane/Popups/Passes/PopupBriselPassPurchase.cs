/*
 * Sells the paid track of a pass through a price button. The completion handler is attached once
 * at creation, while the product is set at each opening; a completed purchase plays a sound,
 * closes this popup and opens a notice.
 */
using Pass = Sorvane.Data.Tables.SpecBriselPass.Pass;

namespace Sorvane.Popups.Passes;

/// <summary>Offers the paid track of a pass.</summary>
public sealed partial class PopupBriselPassPurchase(Pass pass) : PassPopup(pass)
{
    public static void Open(Pass pass) => Open(pass, E_Popup.PopupBriselPassPurchase, E_Popup.PopupBriselPassPurchase_winter);

    protected internal override void OnPopupOpen() => buyBtn.SetProductType(Theme.Product);

    protected override void OnCreate()
    {
        base.OnCreate();
        buyBtn.Completion = CompletePurchase;
    }

    // The grant has already opened the paid track.
    void CompletePurchase()
    {
        SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_common_box_reward_2);
        OnPopupClose();
        // The notice may be null, in which case the text is skipped and the purchase stands.
        PopupManager.Open<PopupNotice>(E_Popup.PopupNotice)?.SetNoticeDescByKey(
            "Popup_Purchase_Completed_Title",
            pass == Pass.Winter ? "Popup_Purchase_Completed_Event_Winter" : "Popup_Purchase_Completed_Pass_Desc");
    }
}
