/*
 * Once open, the question gets its texts and actions from SetAsk or SetAskSetting, and both
 * buttons and the back key end in Answer. Instances are pooled, so each setup overwrites both
 * actions and both close flags.
 */
using static Sorvane.Data.Texts.LocalizingStringManager;

namespace Sorvane.Foundation.PopupStack;

/// <summary>The yes/no question. The back key answers No.</summary>
public sealed partial class PopupAsk : Popup
{
    Action? yesAction, noAction;
    bool closePopupWhenYes = true, closePopupWhenNo = true;

    // A question is left by answering it: a tap beside it would run neither action.
    public PopupAsk() => useBackBlockClose = false;

    public void SetAskSetting(
        string titleKey, string key, bool closePopupWhenYes, bool closePopupWhenNo, Action? yesAction, Action? noAction)
    {
        // SetAsk resets both close flags to true, so the caller's flags must be assigned after it.
        SetAsk(titleKey, key, "Popup_Ask_Button_Yes", "Popup_Ask_Button_No", yesAction, noAction);
        (this.closePopupWhenYes, this.closePopupWhenNo) = (closePopupWhenYes, closePopupWhenNo);
    }

    public void SetAsk(string titleKey, string descKey, string yesKey, string noKey, Action? yesAction, Action? noAction)
    {
        (this.yesAction, this.noAction) = (yesAction, noAction);
        closePopupWhenYes = closePopupWhenNo = true;
        SetLangValue(titleText, titleKey);
        SetLangValue(textDesc, descKey);
        SetLangValue(yesText, yesKey);
        SetLangValue(noText, noKey);
    }

    public override void BackButtonClose() => SelectNo();

    protected override void OnCreate()
    {
        // The base call builds the buttons; binding before it would meet null.
        base.OnCreate();
        buttonYes.Clicked += SelectYes;
        buttonNo.Clicked += SelectNo;
    }

    protected override void OnParked() => (yesAction, noAction) = (null, null);

    void SelectYes() => Answer(closePopupWhenYes, yesAction);

    void SelectNo() => Answer(closePopupWhenNo, noAction);

    /// <summary>
    /// Closing comes first, so the question is off the stack and its closeEvent has run before the
    /// action, which can then open another popup. The action is passed in, so it survives OnParked
    /// clearing the fields.
    /// </summary>
    void Answer(bool closes, Action? action)
    {
        if (closes)
            OnPopupClose();
        action?.Invoke();
    }
}
