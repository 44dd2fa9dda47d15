using Sorvane.Foundation.Scrolling;
using Sorvane.Foundation.Widgets;
using Sorvane.Lobby.Home;
using Sorvane.Popups.Shop.Page;

namespace Sorvane.Lobby;

public sealed partial class UILobby
{
    UILobbyContent[] contents = null!;
    UILobbyHome home = null!;
    MoveScrollRect scrollRect = null!;
    RadioGroup contentTaps = null!;
    Node[] uiGroups = null!;

    void Build()
    {
        contents =
        [
            new UILobbyContent { new PageFrame(LobbyTapType.Shop, "Lobby_Tab_Shop") { new ShopShelves() } },

            new UILobbyContent { new PageFrame(LobbyTapType.ChapterSelect, "Lobby_Tab_Chapters") },

            home = new UILobbyHome(),

            new UILobbyContent { new PageFrame(LobbyTapType.Ranking, "Lobby_Tab_Ranking") },

            new UILobbyContent { new PageFrame(LobbyTapType.Option, "Lobby_Tab_Skins") },
        ];
        var tabBar = new LobbyTabBar();

        Anchor = Anchor.Fill;
        Add(home.sceneParent);
        Add(scrollRect = Pager(contents));
        Add(tabBar);
        contentTaps = tabBar.Tabs;
        uiGroups = [scrollRect, tabBar];
    }

    // The pages start inactive, so that opening the lobby pays only for the one that shows.
    static MoveScrollRect Pager(UILobbyContent[] pages)
    {
        var pager = new MoveScrollRect(Axis.Horizontal, new Node()) { Anchor = Anchor.Fill };
        pager.Content.Anchor = new Anchor(0, (pages.Length, 1));
        foreach (var (index, page) in pages.Index())
        {
            page.Anchor = new Anchor(((float)index / pages.Length, 0), ((index + 1f) / pages.Length, 1));
            page.Active = false;
            pager.Content.Add(page);
        }
        return pager;
    }
}
