using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Lobby;
using Sorvane.Lobby.Props;

namespace Sorvane.Popups.Collection;

/// <summary>The owned props that come in several colours. It leads back to the prop shop or the chapter's view.</summary>
public sealed partial class PopupCollectChange : Popup
{
    List<int> buyCollectList = [];
    int chapterId;
    bool isOpenShop;

    public void SetChapter(int chapterId, bool isOpenShop)
    {
        (this.chapterId, this.isOpenShop) = (chapterId, isOpenShop);

        // The picture is another chapter's while this one waits for its download.
        var scene = UILobby.Instance.GetNowChapterScene();
        var owned = scene?.chapterId == chapterId ? PlayerDataManager.GetCollectData().GetBuyCollectList(chapterId) : null;
        buyCollectList = owned?.FindAll(HasColorChoice) ?? [];

        ShowList(buyCollectList.Count);
        scroll.SetItems<CollcectChangeSlot>(buyCollectList.Count, (slot, index) => slot.SetCollect(buyCollectList[index]));
        scroll.ScrollTo(0);

        bool HasColorChoice(int id) => SpecDataManager.Instance.GetSpecCollect(id) is { } prop && scene!.HasColorChoice(prop.order);
    }

    /// <summary>The close button, the dimmer and the back key all hand the screen back to where the player came from.</summary>
    public override void OnPopupClose()
    {
        if (!IsOpen)
            return;
        base.OnPopupClose();
        if (isOpenShop)
            PopupManager.Instance.Open(E_Popup.PopupCollectShop);
        else
            UILobby.Instance.SetActiveChapterViewBtn(true);
    }

    void ClickChange(int collectId)
    {
        var (lobby, chapter, isFromShop, offset) = (UILobby.Instance, chapterId, isOpenShop, scroll.Offset);
        base.OnPopupClose();
        if (isFromShop)
            lobby.SetActiveUI(false);
        PopupManager.Open<PopupCollectColorSelect>(E_Popup.PopupCollectColorSelect)
            ?.SetScene(lobby.GetNowChapterScene()!, collectId, Reopen);

        // The pool may hand out another instance than this one.
        void Reopen()
        {
            if (isFromShop)
                lobby.SetActiveUI(true);
            var list = PopupManager.Open<PopupCollectChange>(E_Popup.PopupCollectChange)!;
            list.SetChapter(chapter, isFromShop);
            list.scroll.ScrollTo(offset);
        }
    }
}
