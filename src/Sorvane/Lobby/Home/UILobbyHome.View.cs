using Sorvane.Lobby.Buttons;

namespace Sorvane.Lobby.Home;

public sealed partial class UILobbyHome
{
    const float ColumnWidth = 170, ColumnTop = -200, ActionRowY = LobbyTabBar.BarHeight + 150;

    /// <summary>Lies behind the pages, so that the picture stays when they slide or fade.</summary>
    public Node sceneParent { get; } = new() { Anchor = Anchor.Fill, Children = [new Backdrop("skins/1/background")] };

    void Build()
    {
        var leftButtons = SideColumn(Anchor.TopLeft, x: Gap.Tight);

        var rightButtons = SideColumn(Anchor.TopRight, x: -Gap.Tight);

        var playPlace = new Node { Anchor = Anchor.Bottom, Y = ActionRowY, Size = (520, 190) };

        Add(leftButtons);
        Add(rightButtons);
        Add(playPlace);
        Add(new LobbyButtonManager(leftButtons, rightButtons));
        playPlace.Add(new ButtonPlayGame { isQuickPlay = true });
    }

    static Column SideColumn(Anchor corner, float x) => new(Gap.Tight) { Dock = corner, Width = ColumnWidth, Position = (x, ColumnTop) };
}
