/*
 * Offers up to two props the player does not yet own in a chapter, or a message when there is
 * nothing to offer. Opening the popup loads the last chapter through OnChapterCollect, which
 * clears the old view, checks the chapter's data and asks for its resources before Offer fills the
 * cards. Buying a prop or asking to change one closes the shop first and then hands over to the
 * lobby or the change popup. The chapter id is shared state that also tells a late resource answer
 * from a current one.
 */
using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Foundation.Resources;
using Sorvane.Lobby;
using Sorvane.Lobby.Buttons;
using Sorvane.Lobby.CurrencyBar;
using static Sorvane.Data.Texts.LocalizingStringManager;

namespace Sorvane.Popups.Collection;

/// <summary>The next props of the current chapter.</summary>
public sealed partial class PopupCollectShop : Popup
{
    /// <summary>
    /// A prop with this firstInstall value is the last one offered until the player owns it.
    /// </summary>
    const int HoldsBackTheRest = 2;

    int chapterId;

    public void OnChapterCollect(int chapter)
    {
        chapterId = chapter;
        SetLangValueParam(title, "Lobby_Home_Chapter_Number", chapter);
        collectProgress.SetCollectGage(chapter);
        // Cards and message are cleared first, so nothing from another chapter remains while the
        // resources load.
        Array.ForEach(onSlotList, slot => slot.Active = false);
        ShowDesc(key: null);

        var props = PlayerDataManager.GetCollectData().GetChapterSpecCollects(chapter);
        if (props == null || SpecDataManager.Instance.GetSpecChapter(chapter) == null)
        {
            ShowAllDone();
            return;
        }

        ResourceManager.Instance.GetChapterResource(chapter, content =>
        {
            // The callback can run after another chapter was chosen. It compares its captured
            // chapter with the field and drops an outdated answer.
            if (chapter != chapterId)
                return;
            if (content == null)
                ShowDesc("Chapter_Download_Desc", "icons/cloud_load");
            else
                Offer(props);
        });
    }

    protected internal override void OnPopupOpen() => OnChapterCollect(PlayerDataManager.GetCollectData().GetLastChapter());

    protected override void SetUILayer() => CoinMainUI.Instance.SetLayer(isOverlap: true, isHeartActive: true);

    // The player may come back from the coin shop with enough for a prop that was greyed.
    public override void OnPopupShow()
    {
        base.OnPopupShow();
        // Only active cards are refreshed, because a hidden one may hold no prop or one from an
        // earlier chapter.
        foreach (var slot in onSlotList.Where(slot => slot.Active))
            slot.SetCollect(slot.specCollect);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        changeProbBtn.Clicked += OnClickChange;
        changeProbBtn.Add(new ButtonCollectChange());
    }

    void Offer(IEnumerable<SpecCollect> props)
    {
        var missing = props.Where(prop => !PlayerDataManager.GetCollectData().IsHaveCollect(prop.id)).ToList();
        if (missing.Count == 0)
            ShowAllDone();
        // Zip stops at the shorter list, so an empty one skips the loop and five missing props
        // still fill two cards. The check comes after SetCollect: if the first missing prop holds
        // back the rest, it is shown alone.
        foreach (var (slot, prop) in onSlotList.Zip(missing))
        {
            slot.SetCollect(prop);
            if (prop.firstInstall == HoldsBackTheRest)
                break;
        }
    }

    void ShowAllDone() => ShowDesc("Popup_Max_Chapter_Desc", "mascot/brisel_cheer");

    void InstallCollect(SpecCollect prop)
    {
        // A card's animation may end after the other card's, or after the player has left or covered the shop.
        if (PopupManager.Instance.GetCurrentPopup() != this)
            return;
        OnPopupClose();
        UILobby.Instance.InstallCollect(prop.id);
    }

    void OnClickChange()
    {
        OnPopupClose();
        PopupManager.Open<PopupCollectChange>(E_Popup.PopupCollectChange)?.SetChapter(chapterId, isOpenShop: true);
    }
}
