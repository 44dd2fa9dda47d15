/*
 * Builds the nodes of a player's slot: the place or medal, the profile and the points. BuildRow
 * joins them into a list row, while a derived slot can also call BuildPlace and BuildPoints for a
 * layout of its own. The nodes must exist before SetRank, Refresh or ShowPlace runs, because these
 * write to them.
 */
using Sorvane.Foundation.Resources;
using static Sorvane.Data.Texts.LocalizingStringManager;

namespace Sorvane.Popups.Profile;

public abstract partial class PlayerSlot
{
    protected const float RowHeight = 148;
    const float PlaceWidth = 140, PhotoSize = 120;

    /// <summary>
    /// Stays null unless BuildRow ran, and ShowPlace then skips the background.
    /// </summary>
    Box? highRankBg;
    Picture highRankIcon = null!;

    public ProfileUI profileUI { get; protected set; } = null!;
    public Label rankOrderTxt { get; private set; } = null!;
    public Label pointTxt { get; private set; } = null!;
    public Node myRankObj { get; protected set; } = null!;

    /// <summary>Lays the slot out as a row of a list.</summary>
    /// <param name="endRoom">What stays free to the right of the points.</param>
    protected void BuildRow(float width, Sprite pointIcon, float pointWidth, float endRoom)
    {
        Size = (width, RowHeight);
        // The name gets what the fixed columns leave: a width of 1000 with 200 for points and 20
        // of end room leaves 520, less one wide gap.
        var nameWidth = width - PlaceWidth - PhotoSize - pointWidth - endRoom - Gap.Wide;
        var ownCard = BoxStyle.CardOf(Color.Hex(0xe6fbcf), Palette.Confirm) with { OutlineWidth = 7 };

        Add(highRankBg = new Box(BoxStyle.Card) { Anchor = Anchor.Fill });
        Add(myRankObj = new Box(ownCard) { Anchor = Anchor.Fill });
        Add(BuildPlace(112).At(Anchor.Left, PlaceWidth / 2 + 4, 4));
        Add(profileUI = ProfileUI.WithNameBeside(PhotoSize, nameWidth).At(Anchor.Left, PlaceWidth + PhotoSize / 2, 4));
        Add(BuildPoints(pointIcon, pointWidth).At(Anchor.Right, -endRoom - pointWidth / 2, 4));
    }

    protected Node BuildPlace(float size) => new()
    {
        (highRankIcon = new Picture { Size = size }),
        (rankOrderTxt = new Label(TextStyle.Heading) { Size = (size + Gap.Tight, size * 0.8f) }),
    };

    protected Box BuildPoints(Sprite icon, float width) => new(BoxStyle.Pill)
    {
        Size = (width, 60),
        Children =
        [
            new Picture(icon) { Anchor = Anchor.Left, X = 22, Size = 72 },
            pointTxt = new Label(new TextStyle(38, Color.White)) { Margin = new Insets(Left: 60, Right: 18), Wraps = false },
        ],
    };

    /// <param name="medal">1 to 3 for the medal and the metal of that place; anything else for none.</param>
    protected void ShowPlace(string place, int medal)
    {
        var resources = ResourceManager.Instance;
        highRankIcon.Sprite = resources.GetGradeIcon(medal);
        // Falling back to the plain card takes the metal off a slot that no longer holds a medal
        // place.
        highRankBg?.Style = resources.GetHighRankBg(medal) ?? BoxStyle.Card;

        var hasMedal = highRankIcon.Sprite != null;
        var style = hasMedal ? TextStyle.Amount : TextStyle.Heading;
        // Longer places need smaller type to fit: "999" keeps size 48, while "1000" drops to 34.
        rankOrderTxt.Style = style with { Size = place.Length > 3 ? 34 : 48 };
        rankOrderTxt.Y = hasMedal ? highRankIcon.Height * 0.08f : 0;
        SetTextString(rankOrderTxt, place);
    }
}
