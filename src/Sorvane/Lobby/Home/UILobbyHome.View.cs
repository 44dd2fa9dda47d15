/*
 * Builds the home page's controls: a column of side buttons in each upper corner and, along the
 * bottom, the play button between decorating and harvesting. Build adds them to the page itself
 * but not sceneParent, which holds the chapter pictures and has to be placed by whoever shows the
 * page.
 */
using Sorvane.Data;
using Sorvane.Lobby.Buttons;
using Sorvane.Lobby.CurrencyBar;
using Sorvane.Lobby.Ranking;

namespace Sorvane.Lobby.Home;

public sealed partial class UILobbyHome
{
    /// <summary>
    /// The play place reaches 260 from the middle, and a button 212 wide centred at 404 starts at
    /// 298, which leaves a gap of 38.
    /// </summary>
    const float ColumnTop = -CoinMainUI.BarHeight, ActionRowY = LobbyTabBar.BarHeight + 138, BesidePlayX = 404;

    /// <summary>Lies behind the pages, so that the picture stays when they slide or fade.</summary>
    public Node sceneParent { get; } = new Box(Palette.Sand) { Anchor = Anchor.Fill };

    void Build()
    {
        var leftButtons = SideColumn(Anchor.TopLeft, x: Gap.Tight);
        // Checked once, while building; a later change of the answer does not add the profile.
        if (PlayerDataManager.Instance.IsRankStage())
            leftButtons.Add(UIUserProfile.Full());

        var rightButtons = SideColumn(Anchor.TopRight, x: -Gap.Tight);
        var playPlace = new Node { Anchor = Anchor.Bottom, Y = ActionRowY, Size = (520, 190) };

        Add(leftButtons);
        Add(rightButtons);
        Add(playPlace);
        Add(new LobbyButtonManager(leftButtons, rightButtons));
        playPlace.Add(new ButtonPlayGame { isQuickPlay = true });
        Add(DecorateButton().At(Anchor.Bottom, -BesidePlayX, ActionRowY));
        Add(new HarvestBtn().At(Anchor.Bottom, BesidePlayX, ActionRowY));
    }

    static HomeButton DecorateButton()
    {
        var button = new HomeButton("icons/hammer", Palette.Pumpkin) { new ButtonCollectShop() };
        // The bubble gets the button's own icon, which it hides while it shows a prop.
        button.Face.Add(new UICollectAlram(button.Icon) { Y = -24 });
        var style = TextStyle.On(Palette.Pumpkin, 38);
        button.Caption.Add(new LocalizingText("Lobby_Home_Decorate", style) { Anchor = Anchor.Fill, Wraps = false });
        return button;
    }

    static Column SideColumn(Anchor corner, float x) => new() { Dock = corner, Width = SideButton.Footprint.X, Position = (x, ColumnTop) };
}
