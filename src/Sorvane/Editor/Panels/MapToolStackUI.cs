/*
 * Lets the designer choose the direction of piles and the level that the filter works on, while
 * the manager keeps both values. Direction toggles report through OnToggle. The slider and the
 * filter toggle both end in SetLevel, which passes the level on and redraws the two together, and
 * the manager's events do the same when the level changes elsewhere.
 */
using Sorvane.Editor.Controls;
using Sorvane.Game.Stages;
using static Sorvane.Editor.EventType;

namespace Sorvane.Editor.Panels;

/// <summary>The direction in which piles grow, and the filter that lays their lower levels bare.</summary>
public sealed class MapToolStackUI : MapToolPanel
{
    static readonly StackDirection[] directions = [StackDirection.Left, StackDirection.Up, StackDirection.Down, StackDirection.Right];

    readonly ToggleGroup toggleGroup = new() { AllowsNone = true };
    readonly Dictionary<StackDirection, ToolToggle> toggles;
    readonly StepSlider stackSlide = new(320);
    readonly ToolToggle stackFilterToggle = new("Regroup one level") { Width = 320 };

    public MapToolStackUI()
    {
        toggles = directions.ToDictionary(direction => direction, BuildToggle);
        Add(new Column(ToolStyle.RowGap)
        {
            new ToolRow("Direction", [.. toggles.Values]),
            new ToolRow("Level", stackSlide),
            new ToolRow("Filter", stackFilterToggle),
        });
        stackSlide.Moved += SetLevel;
        // Switching the filter on starts at level 0, and switching it off moves the level to the
        // top one, maxStack.
        stackFilterToggle.Changed += isOn => SetLevel(isOn ? 0 : Tool.maxStack);
        Listen(Refresh, StackChange, Map_Open);
        Listen(KeepFilter, Current_Floor_Change);
    }

    public void SelectToggle(StackDirection direction)
    {
        // Flipping the toggle takes the same path as a click, so choosing the current direction
        // again turns it off. A direction without a toggle is ignored.
        if (toggles.TryGetValue(direction, out var toggle))
            toggle.IsOn = !toggle.IsOn;
    }

    static void OnToggle(bool isOn, StackDirection direction)
    {
        // When Up replaces Left, an "off" from Left that arrives after Up's "on" is ignored,
        // because the direction is no longer Left. One that arrives before it sets None, which Up
        // then replaces.
        if (isOn || direction == Tool.stackDirection)
            Tool.SetStackDirection(isOn ? direction : StackDirection.None);
    }

    static void KeepFilter()
    {
        if (Tool.isStackFilter)
            Tool.ActiveStackFilter(true);
    }

    ToolToggle BuildToggle(StackDirection direction)
    {
        var toggle = new ToolToggle { Name = $"{direction}", Width = 74, Group = toggleGroup };
        toggle.Add(ToolStyle.Arrow(direction).At(0, 2));
        toggle.Changed += isOn => OnToggle(isOn, direction);
        return toggle;
    }

    void SetLevel(int level)
    {
        Tool.ChangeStackFilterValue(level);
        Refresh();
    }

    void Refresh()
    {
        // Levels count from 0 but are shown from 1: level 0 with a maxStack of 4 reads "1/5".
        stackSlide.Show(0, Tool.maxStack, Tool.stackFilter, $"{Tool.stackFilter + 1}/{Tool.maxStack + 1}");
        stackFilterToggle.SetWithoutNotice(Tool.isStackFilter);
    }
}
