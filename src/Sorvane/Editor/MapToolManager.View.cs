/*
 * Builds the editor's screen and fits it to the window. Build, called from the constructor, sets a
 * top bar over three columns: stage tools on the left, the board and its shortcut list in the
 * middle, and arts, groups and checks on the right. Controls that the manager has to reach later
 * are fields placed into this tree, while the other panels are created inline and follow the stage
 * through events. The buttons for the whole stage call the manager's editing methods directly.
 */
using Sorvane.Editor.Board;
using Sorvane.Editor.Controls;
using Sorvane.Editor.Panels;
using Sorvane.Game.Stages;

namespace Sorvane.Editor;

public sealed partial class MapToolManager
{
    /// <summary>
    /// The size the screen is laid out for. Arrange scales by width alone: a window 960 wide gives
    /// 0.5, and one 2560 wide stays at 1.
    /// </summary>
    public static readonly Vec2 LayoutSize = (1920, 1080);

    /// <summary>
    /// The three widths and two gutters add up to 490 + 800 + 566 + 32 = 1888, which leaves 32 of
    /// the layout's 1920 for the margins.
    /// </summary>
    const float LeftWidth = 490, MiddleWidth = 800, RightWidth = 566, CardHeight = 228, Gutter = 16;

    /// <summary>
    /// Only the text of the help list. Changing a key here does not change what it does, so keep
    /// the list in step with Shortcut.
    /// </summary>
    static readonly (string Keys, string Effect)[] shortcuts =
    [
        ("Left, right", "paint, erase"), ("W A S D", "pile direction"), ("Ctrl+S", "save"),
        ("Wheel", "floor"), ("Shift+WASD", "move all"), ("Ctrl+C, V", "copy, paste"),
        ("Ctrl+wheel", "pile level"), ("R", "hidden marks"), ("F, E", "no group, gold"),
    ];

    readonly MapToolBoard mapToolBoard = new();
    readonly NumberField hiddenCountInput = new() { Width = 156 };
    /// <summary>
    /// ChangeTileTypeToggle casts the chosen index to SelectTileType, so the enum's values must run
    /// from 0 without gaps for each name to pick its own value.
    /// </summary>
    readonly ToolDropdown selectTileTypeDropdown = new(Enum.GetNames<SelectTileType>()) { Width = 156 };
    /// <summary>
    /// A second way to choose the Hidden brush. ChangeTileTypeToggle sets both this and the
    /// dropdown without notice, so that neither sets off the other.
    /// </summary>
    readonly ToolToggle hiddenToggle = new("Hidden") { Size = (130, 104) };
    readonly MapToolStackUI stackToggles = new();
    readonly MapToolSelectGroupParent mapToolSelectGroupParent = new();

    Label hiddenCountTxt => hiddenToggle.Label;

    // The window turns upright for a play test while the editor is still on it.
    protected override void Arrange() => Scale = Math.Min(1, App.Screen.Size.X / LayoutSize.X);

    /// <summary>
    /// Without their gaps the columns' cards are 912, 936 and 924 high, with three, one and two
    /// gaps between them. A card that is added or resized in one column has to be made up for
    /// there, or the lower edges no longer line up in the same way.
    /// </summary>
    void Build() => Add(new Column(Gap.Tight)
    {
        BuildTopBar(),
        new Row(Gutter)
        {
            BuildStageTools(),
            new Column(Gap.Tight) { BuildTable(), BuildShortcuts() },
            new Column(Gap.Tight)
            {
                new ToolCard("Arts", "each one makes a group", (RightWidth, 176)) { new MapToolSelectArtParent() },
                new ToolCard("Groups", "choose the one to paint", (RightWidth, 420)) { mapToolSelectGroupParent },
                new ToolCard("Check", "mend these to save or play", (RightWidth, 328)) { new MapToolInfoText(), new MapToolErrorText() },
            },
        },
    });

    static Box BuildTopBar() => new(BoxStyle.Chunky(Palette.Honey, radius: 30, lip: 8) with { Gloss = 0.12f })
    {
        // As wide as the three columns and the two gutters below it, so the bar ends flush with
        // them when a width changes.
        Size = (LeftWidth + MiddleWidth + RightWidth + Gutter * 2, 92),
        Children =
        [
            new Row(Gap.Tight)
            {
                new Picture("icons/brush") { Size = 64 },
                new Label(TextStyle.On(Palette.Wood, 42), "Level editor"),
            }.At(Anchor.Left, 180, 4),
            new Row(Gap.Tight)
            {
                new Label(ToolStyle.Text, "Stage"),
                new MapToolStageNum(),
                new Label(ToolStyle.Text, "Difficulty") { Size = (140, ToolStyle.ControlHeight), Align = TextAlign.Right },
                new MapToolDropDownDifficulty(),
                new MapToolChallengeMode(),
            }.At(-110, 4),
            new Row(Gap.Tight)
            {
                new MapToolButtonCopy(),
                new MapToolButtonPaste(),
                new MapToolButtonPlay(),
                new MapToolButtonSave(),
            }.At(Anchor.Right, -316, 4),
        ],
    };

    Column BuildStageTools() => new(Gap.Tight)
    {
        new ToolCard("Board", "", (LeftWidth, CardHeight))
        {
            new ToolRow("Size in tiles", new MapToolBoardSize()),
            new ToolRow("Floors", new MapToolMaxFloor()),
            new ToolRow("Edit floor", new MapToolFloorSlider()),
        },
        new ToolCard("Piles", "each click adds a tile", (LeftWidth, CardHeight)) { stackToggles },
        new ToolCard("Hidden tiles", "they lie face down", (LeftWidth, CardHeight))
        {
            new Row(Gap.Tight)
            {
                new Column(ToolStyle.RowGap)
                {
                    new ToolRow("Brush", selectTileTypeDropdown) { Width = 308 },
                    new ToolRow("At random", hiddenCountInput) { Width = 308 },
                },
                hiddenToggle,
            },
            new Label(ToolStyle.Hint, "The Hidden brush marks and unmarks tiles.") { Size = (ToolRow.FullWidth, ToolStyle.ControlHeight) },
        },
        new ToolCard("Whole stage", "", (LeftWidth, CardHeight))
        {
            new ToolRow("Move", [.. BuildMoveButtons()]),
            new ToolRow(
                "Mirror",
                new ToolButton("Across", Palette.Sky, 100, SetBoardSymmetry_Horizontal),
                new ToolButton("Up-down", Palette.Sky, 128, SetBoardSymmetry_Vertical),
                new ToolButton("Turn", Palette.Sky, 76, RotateBoard)),
            new ToolRow(
                "Clear",
                new ToolButton("This floor", Palette.Coral, 156, MapFloorClear),
                new ToolButton("Everything", Palette.Coral, 156, MapAllClear)),
        },
    };

    /// <summary>
    /// The same order as the direction toggles in MapToolStackUI, so that both rows of arrows read
    /// alike.
    /// </summary>
    IEnumerable<ToolButton> BuildMoveButtons() =>
    [
        ToolButton.Arrow(StackDirection.Left, MoveLeft, 74),
        ToolButton.Arrow(StackDirection.Up, MoveUp, 74),
        ToolButton.Arrow(StackDirection.Down, MoveDown, 74),
        ToolButton.Arrow(StackDirection.Right, MoveRight, 74),
    ];

    // Piles and moved tiles may reach over the board's edge, but not over the panels.
    Box BuildTable() => new(BoxStyle.Chunky(Palette.Wood, radius: 34, lip: 10) with { Gloss = 0 })
    {
        Size = (MiddleWidth, 806),
        ClipsChildren = true,
        Children = [mapToolBoard.At(0, 5)],
    };

    /// <summary>
    /// Nine shortcuts in three columns make three rows, 3 × 34 = 102 high in a card of 130, and 3 ×
    /// 244 + 2 × 16 = 764 wide in one of 800. A tenth would start a fourth row, 136 high, which no
    /// longer fits.
    /// </summary>
    static Box BuildShortcuts() => new(ToolStyle.Card)
    {
        Size = (MiddleWidth, 130),
        Children = [new Grid(3, (244, 34), spacing: (16, 0)) { Position = (2, 4), Children = [.. shortcuts.Select(BuildShortcut)] }],
    };

    /// <summary>
    /// The size repeats the grid's cell. Wrapping is off because a cell has room for a single line.
    /// </summary>
    static Label BuildShortcut((string Keys, string Effect) shortcut) =>
        new(ToolStyle.Hint, $"<color=#1B74B5>{shortcut.Keys}</color>  {shortcut.Effect}")
        {
            Size = (244, 34),
            Align = TextAlign.Left,
            Wraps = false,
        };
}
