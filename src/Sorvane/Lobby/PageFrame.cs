namespace Sorvane.Lobby;

/// <summary>The wallpaper and the titled awning of a lobby page. Its children lie in the room between the awning and the tab bar.</summary>
public sealed class PageFrame : Node
{
    /// <summary>How far the awning's scallops hang into the room; a list needs this much padding at its top.</summary>
    public const float Overhang = 60;

    const float HeaderHeight = 290;

    public PageFrame(LobbyTapType page, string titleKey, bool hasTabBar = true)
    {
        var (awning, color) = page switch
        {
            LobbyTapType.Shop => ("lobby/awning_coral", Palette.Coral),
            LobbyTapType.Ranking => ("lobby/awning_sky", Palette.Sky),
            LobbyTapType.Option => ("lobby/awning_plum", Palette.Plum),
            _ => ("lobby/awning_leaf", Palette.Confirm),
        };

        Anchor = Anchor.Fill;
        ClipsChildren = true;
        base.Add(new Backdrop("lobby/wallpaper"));
        base.Add(Body = new Node { Margin = new Insets(Top: HeaderHeight, Bottom: hasTabBar ? LobbyTabBar.BarHeight : 0) });
        base.Add(new Picture(awning) { Dock = Anchor.Top });
        base.Add(new LocalizingText(titleKey, TextStyle.On(color, 72)) { Anchor = Anchor.Top, Y = -218, Size = (520, 92) });
    }

    public Node Body { get; }

    /// <summary>Adds to the room.</summary>
    public override void Add(Node child) => Body.Add(child);
}
