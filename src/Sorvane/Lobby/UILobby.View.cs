/*
 * Builds the lobby's node tree: the chapter's scene, the pager with the five pages, the tab bar,
 * and the two buttons of a chapter view. Build runs from the constructor and fills the fields that
 * the rest of the class relies on; OnCreate attaches the handlers later.
 */
using Sorvane.Foundation.Scrolling;
using Sorvane.Foundation.Widgets;
using Sorvane.Lobby.Chapters;
using Sorvane.Lobby.Home;
using Sorvane.Lobby.Ranking;
using Sorvane.Lobby.Skins;
using Sorvane.Popups.Shop.Page;

namespace Sorvane.Lobby;

public sealed partial class UILobby
{
    /// <summary>
    /// A page's index here is its LobbyTapType cast to int, so the order in Build must match that
    /// enum.
    /// </summary>
    UILobbyContent[] contents = null!;
    UILobbyChapterSelect chapterList = null!;
    UILobbyHome home = null!;
    MoveScrollRect scrollRect = null!;
    RadioGroup contentTaps = null!;
    Node[] uiGroups = null!;
    ChunkyButton chapterViewCloseBtn = null!, chapterChangeProbBtn = null!;

    void Build()
    {
        contents =
        [
            new UILobbyContent { new PageFrame(LobbyTapType.Shop, "Lobby_Tab_Shop") { new ShopShelves() } },
            chapterList = new UILobbyChapterSelect(),
            home = new UILobbyHome(),
            new UILobbyRank(),
            new UILobbyTileSkin(),
        ];
        var tabBar = new LobbyTabBar();

        Anchor = Anchor.Fill;
        Add(home.sceneParent);
        Add(scrollRect = Pager(contents));
        Add(tabBar);
        Add(new Row(Gap.Normal)
        {
            (chapterViewCloseBtn = new RoundButton("ui/back", Palette.Coral, 140) { Active = false }),
            (chapterChangeProbBtn = new ActionButton("Popup_Collect_Change_Title", Palette.Sky, "icons/brush")
            {
                Width = 600,
                Active = false,
            }),
        }.At(Anchor.Bottom, y: 150));
        contentTaps = tabBar.Tabs;
        // These are the nodes SetFadeUI fades and disables. The two buttons stay out of the list,
        // so they remain usable while a chapter is viewed.
        uiGroups = [scrollRect, tabBar];
    }

    // The pages start inactive, so that opening the lobby pays only for the one that shows.
    static MoveScrollRect Pager(UILobbyContent[] pages)
    {
        var pager = new MoveScrollRect(Axis.Horizontal, new Node()) { Anchor = Anchor.Fill };
        // The content is as many screens wide as there are pages. With five, page 2 spans 0.4 to
        // 0.6 of it, which is one full screen.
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
