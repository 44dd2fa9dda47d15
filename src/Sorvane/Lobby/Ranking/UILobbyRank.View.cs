/*
 * Lays out the ranking page as two alternatives: the ranking itself and the card that says it is
 * locked. The ranking holds a header, with the mission gauge and the tabs, and below it a space
 * shared by the scrolling list and two error notices. Build fills the fields that the page's logic
 * switches and writes to, so it has to run before them.
 */
using Sorvane.Foundation.Scrolling;
using Sorvane.Lobby.Buttons;
using Sorvane.Popups.Result;

namespace Sorvane.Lobby.Ranking;

public sealed partial class UILobbyRank
{
    /// <summary>The best three, and the player with five neighbours on either side, with one to spare.</summary>
    const int RowCount = 15;

    /// <summary>
    /// The header's height is kept free above the list by the margin in BuildList; a taller header
    /// needs a larger value.
    /// </summary>
    const float RowWidth = 980, HeaderHeight = 388;

    UIRankSlot[] rankSlots = [];
    Node rankObject = null!;
    RankingNotice lockObject = null!, networkErrorObj = null!, internetErrorObj = null!;
    TabStrip radioGroup = null!;
    UIMissionGage missionGage = null!;
    ScrollRectEx rankScrollRect = null!;
    Label worldServerNo = null!;

    void Build() => Add(new PageFrame(LobbyTapType.Ranking, "Lobby_Tab_Ranking")
    {
        (rankObject = new Node { Anchor = Anchor.Fill, Children = [BuildList(), BuildHeader()] }),
        (lockObject = new RankingNotice("scenery/garden", "league/winners", key: null, badge: "icons/lock") { Scale = 1.1f }),
    });

    /// <summary>
    /// The offset starts the header below the awning's scallops, which hang into the page's room.
    /// </summary>
    Column BuildHeader() => new(Gap.Normal)
    {
        Dock = Anchor.Top,
        Y = -PageFrame.Overhang - Gap.Normal,
        Children =
        [
            missionGage = new UIMissionGage("icons/rank_point", Palette.Sky, width: RowWidth),
            new Row(Gap.Normal)
            {
                new RoundButton("ui/help", Palette.Sky, size: 104) { new ButtonOpenRankPoint() },
                (radioGroup = new TabStrip(716, ("icons/pin", "Rank_Tab_Local"), ("icons/globe", "Rank_Tab_Global"))),
                UIUserProfile.PhotoOnly(size: 112),
            },
        ],
    };

    Node BuildList()
    {
        // Made once and left hidden. SetRankList later fills as many as it has data for, so the
        // list never shows more than RowCount entries.
        rankSlots = [.. Enumerable.Range(0, RowCount).Select(_ => new UIRankSlot(RowWidth) { Active = false })];
        worldServerNo = new Label(TextStyle.Caption) { Size = (RowWidth, 48) };
        // The server's number is the first child of the column and so scrolls away with the rows.
        var rows = new Column(Gap.Tight)
        {
            Padding = new Insets(Top: Gap.Tight, Bottom: Gap.Wide * 2),
            Children = [worldServerNo, .. rankSlots],
        };
        // The list and both notices lie in the same place, and ShowOnly keeps one of the three
        // active. They belong to rankObject, so the locked page hides them all.
        return new Node
        {
            Margin = new Insets(Top: HeaderHeight),
            Children =
            [
                rankScrollRect = new ScrollRectEx(Axis.Vertical, rows) { Anchor = Anchor.Fill },
                new Box(BoxStyle.Tag(Palette.Honey) with { Shadow = 6 }) { Anchor = Anchor.Top, Size = (RowWidth + Gap.Wide, 18) },
                networkErrorObj = new RankingNotice("scenery/shower", "mascot/brisel_sad", "Rank_Error_Server"),
                internetErrorObj = new RankingNotice("scenery/sky", "icons/offline", "Rank_Error_Offline"),
            ],
        };
    }
}
