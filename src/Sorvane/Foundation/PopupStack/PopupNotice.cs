using static Sorvane.Data.Texts.LocalizingStringManager;

namespace Sorvane.Foundation.PopupStack;

/// <summary>The notice with one button. The back key closes it without the button's action.</summary>
public sealed partial class PopupNotice : Popup
{
    const string StandardTitle = "Popup_Notice_Title";

    Action? clickEvent;

    public void SetNotice(string descKey, Action? clickEvent)
    {
        this.clickEvent = clickEvent;
        SetNoticeDescByKey(descKey);
    }

    public void SetNoticeDescByKey(string descKey) => SetNoticeDescByKey(StandardTitle, descKey);

    public void SetNoticeDescByKey(string titleKey, string descKey)
    {
        SetLangValue(titleDesc, titleKey);
        SetLangValue(textDesc, descKey);
    }

    /// <summary>Shows a text as it is, such as a message of the server or the editor.</summary>
    public void SetNoticeDesc(string desc)
    {
        SetLangValue(titleDesc, StandardTitle);
        SetTextString(textDesc, desc);
    }

    // The action of a notice that was dismissed must not wait in the pool for the next one.
    protected internal override void OnPopupOpen() => clickEvent = null;

    protected override void OnCreate()
    {
        base.OnCreate();
        confirmBtn.Clicked += OnClick;
    }

    void OnClick()
    {
        var clicked = clickEvent;
        clickEvent = null;
        OnPopupClose();
        clicked?.Invoke();
    }
}
