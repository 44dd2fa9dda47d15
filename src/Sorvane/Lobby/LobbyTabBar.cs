/*
 * Builds the lobby's bottom shelf as one radio group with a button for each entry of the tabs
 * table. The constructor walks that table by index, and the index settles both the button's share
 * of the width and the alarm hung on it. The table and the alarm list must therefore keep the same
 * order and length.
 */
using Sorvane.Foundation.Widgets;
using Sorvane.Lobby.Alarms;

namespace Sorvane.Lobby;

/// <summary>The wooden shelf of tabs. The chosen one stands on a raised cream plate and shows its name.</summary>
public sealed class LobbyTabBar : Node
{
    public const float BarHeight = 190;

    /// <summary>
    /// Same order as LobbyTapType, so that a tab's index equals its page's value.
    /// </summary>
    static readonly (string Icon, string Name)[] tabs =
    [
        ("icons/tab_shop", "Lobby_Tab_Shop"),
        ("icons/tab_chapters", "Lobby_Tab_Chapters"),
        ("icons/tab_home", "Lobby_Tab_Home"),
        ("icons/tab_ranking", "Lobby_Tab_Ranking"),
        ("icons/tab_skins", "Lobby_Tab_Skins"),
    ];

    public LobbyTabBar()
    {
        Dock = Anchor.BottomEdge;
        Size = (0, BarHeight);
        CatchesPointer = true;
        var plate = BoxStyle.CardOf(Palette.Ivory, Palette.Gold)
            with
        { Radius = 48, Outline = Palette.Cocoa, OutlineWidth = 5, Shadow = 8 };

        Add(new Picture("lobby/shelf") { Dock = Anchor.Bottom });
        Add(Tabs = new RadioGroup { Anchor = Anchor.Fill, startIndex = -1, selectMark = new Box(plate) { Size = (204, 280), Y = -10 } });
        Alram[] alarms = [new Alram_ShopTap(), new Alram_ChapterSelect(), new Alram_Home(), new Alram_Rank(), new Alram_TileSkin()];
        foreach (var (index, (icon, name)) in tabs.Index())
            Tabs.Attach(Tab(index, icon, name)).Add(alarms[index].At(66, 52));
    }

    public RadioGroup Tabs { get; }

    /// <summary>
    /// The anchors split the width evenly: with five tabs, index 2 spans 0.4 to 0.6. The float
    /// casts matter, as integer division would give 0 for the left edge.
    /// </summary>
    static RadioButton Tab(int index, Sprite icon, string nameKey) => new()
    {
        Anchor = new Anchor(((float)index / tabs.Length, 0), ((index + 1f) / tabs.Length, 1)),
        Components = [new ClickSound()],
        offGraphic = new Picture(icon) { Size = 128, Y = -6 },
        onGraphic = new Node
        {
            new Picture(icon) { Size = 150, Y = 38 },
            new LocalizingText(nameKey, TextStyle.Body with { Size = 38 }) { Size = (188, 52), Y = -58, Wraps = false },
        },
    };
}
