using Sorvane.Foundation.Effects;
using static Sorvane.Data.Texts.LocalizingStringManager;

namespace Sorvane.Foundation.PopupStack;

/// <summary>The notice with one button. The back key closes it without the button's action.</summary>
public sealed partial class PopupNotice : Popup
{
    const string StandardTitle = "Popup_Notice_Title";

    Action? clickEvent;
    string link = "";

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

    /// <summary>Shows a link that could not be opened, or a mail address, for the player to copy.</summary>
    public void SetLink(string link, bool isMail)
    {
        SetNoticeDescByKey(isMail ? "Link_Mail_Fail_Desc" : "Link_Open_Fail_Desc");
        this.link = link;
        linkTxt.Text = Breakable(link);
        linkRow.Active = true;
    }

    // A link has no spaces, so it may break after the marks that divide its parts, which a reader expects.
    static string Breakable(string link) =>
        string.Concat(link.Select(mark => mark is '/' or '?' or '&' or '=' or '.' or '@' ? $"{mark}\u200B" : $"{mark}"));

    // The action of a notice that was dismissed must not wait in the pool for the next one, nor its link.
    protected internal override void OnPopupOpen()
    {
        clickEvent = null;
        link = "";
        linkRow.Active = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        confirmBtn.Clicked += OnClick;
        copyBtn.Clicked += CopyLink;
    }

    void CopyLink()
    {
        App.Device.Clipboard = link;
        ScreenObjectEffect.Instance.OnTalkBox(copyBtn.WorldPosition, "Link_Copied");
    }

    void OnClick()
    {
        var clicked = clickEvent;
        clickEvent = null;
        OnPopupClose();
        clicked?.Invoke();
    }
}
