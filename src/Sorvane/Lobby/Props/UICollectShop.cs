/*
 * Fills a two-column grid with the props of a chapter. Creating or showing the page reads the
 * player's last chapter and hands it to OnChapter, which binds each prop to a card. A bought prop
 * goes from its card to the lobby, which installs it.
 */
using Sorvane.Data;
using Sorvane.Foundation.Scrolling;

namespace Sorvane.Lobby.Props;

/// <summary>A page that lists every prop of the current chapter. The lobby's five pages do not include it.</summary>
public sealed class UICollectShop : UILobbyContent
{
    readonly Grid slotParent = new(columns: 2, UICollectSlot.CardSize, Gap.Wide);
    readonly List<UICollectSlot> onSlotList = [];

    public UICollectShop() => Add(new PageFrame(LobbyTapType.Home, "Lobby_Home_Decorate")
    {
        new ScrollRectEx(Axis.Vertical, slotParent) { Margin = new Insets(Top: PageFrame.Overhang) },
    });

    public override void ShowContent()
    {
        base.ShowContent();
        OnChapter(PlayerDataManager.GetCollectData().GetLastChapter());
    }

    public void OnChapter(int chapter)
    {
        // A chapter without a list counts as empty.
        foreach (var (index, prop) in (PlayerDataManager.GetCollectData().GetChapterSpecCollects(chapter) ?? []).Index())
        {
            // Cards are reused by position and made on demand. A pass adds at most one, so a
            // missing card is found exactly when the index equals the count.
            if (index == onSlotList.Count)
                onSlotList.Add(slotParent.Attach(new UICollectSlot { buyEvent = bought => UILobby.Instance.InstallCollect(bought.id) }));
            onSlotList[index].SetCollect(prop);
        }
    }

    protected override void OnCreate() => ShowContent();
}
