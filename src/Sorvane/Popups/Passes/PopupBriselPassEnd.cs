/*
 * Tells the player that a pass run has ended and offers whatever is still unclaimed.
 * ShowWhatIsLeft sets the whole look from the pass data, on opening and again after a claim, so
 * exactly one of the two buttons shows at a time. Confirming marks the end as seen and closes, and
 * the close may lead straight into the start popup of a new run.
 */
using static Sorvane.Data.Texts.LocalizingStringManager;
using Pass = Sorvane.Data.Tables.SpecBriselPass.Pass;

namespace Sorvane.Popups.Passes;

/// <summary>Says that a run is over, and hands out what was left on the track.</summary>
public sealed partial class PopupBriselPassEnd(Pass pass) : PassPopup(pass)
{
    public static void Open(Pass pass, Action? closeEvent = null) =>
        Open(pass, E_Popup.PopupBriselPassEnd, E_Popup.PopupBriselPassEnd_winter, closeEvent);

    protected internal override void OnPopupOpen() => ShowWhatIsLeft();

    protected override void OnCreate()
    {
        base.OnCreate();
        remainRewardBtn.Clicked += OnClickRemainRewardGet;
        confirmBtn.Clicked += OnClickConfirm;
    }

    protected override void OnCloseAnimationEnd()
    {
        if (GetPass.IsPossibleOpen())
            PopupBriselPassStart.Open(pass);
    }

    // The collection is refused without a network; the rewards then stay on offer.
    void OnClickRemainRewardGet()
    {
        GetPass.ReceiveRemainReward();
        RaiseRefresh();
        ShowWhatIsLeft();
    }

    void OnClickConfirm()
    {
        GetPass.IsShowEndComplete = true;
        RaiseRefresh();
        OnPopupClose();
    }

    void ShowWhatIsLeft()
    {
        // Either unclaimed rewards or a next step that can still be opened keeps the claim button
        // up; confirm appears only when both are false.
        var isLeft = GetPass.IsRemainPassReward() || GetPass.IsPossibleOpenNextStep();
        (remainRewardBtn.Active, confirmBtn.Active) = (isLeft, !isLeft);
        chest.Picture.Sprite = isLeft ? "icons/chest_open" : "icons/chest";
        chest.Rays.Active = isLeft;
        SetLangValue(descText, isLeft ? "Tile_Pass_End_Remain" : Theme.Text("End_Desc"));
    }
}
