/*
 * Gives the board size, the number of floors and the stage number the same field with two step
 * buttons. Typed and stepped numbers both go through Enter, which passes on those that are
 * acceptable and then shows the stage's value again. A subclass supplies Value and Change, and
 * names the events after which the field is read anew.
 */
using Sorvane.Editor.Controls;
using Sorvane.Game.Stages;
using static Sorvane.Editor.EventType;

namespace Sorvane.Editor.Panels;

/// <summary>A number of at least 1, typed in or stepped down and up.</summary>
public abstract class NumberPanel : MapToolPanel
{
    readonly NumberField inputField = new(digits: 5) { Width = 110 };

    protected NumberPanel(Func<Action, ToolButton> down, Func<Action, ToolButton> up, params EventType[] kinds)
    {
        Add(new Row(ToolStyle.RowGap) { down(() => Enter(Value - 1)), inputField, up(() => Enter(Value + 1)) });
        // Without a readable number the current value is entered, which changes nothing and just
        // restores the field.
        inputField.EditEnded += _ => Enter(inputField.Number ?? Value);
        Listen(Refresh, kinds);
    }

    protected abstract int Value { get; }

    protected abstract void Change(int value);

    // A number that is refused, or a stage that fails to load, must not stay in the field.
    void Enter(int value)
    {
        // Stepping down from 1 gives 0 and is dropped. An unchanged number is dropped too, so
        // leaving the stage field untouched does not load the stage again over its edits.
        if (value > 0 && value != Value)
            Change(value);

        Refresh();
    }

    void Refresh() => inputField.Show(Value);
}

public sealed class MapToolBoardSize() : NumberPanel(ToolButton.Minus, ToolButton.Plus, Map_Open, BoardSize_Change)
{
    protected override int Value => Tool.GetMapSize();

    protected override void Change(int value) => Tool.ChangeBoardSize(value);
}

public sealed class MapToolMaxFloor() : NumberPanel(ToolButton.Minus, ToolButton.Plus, Map_Open, Max_Floor_Change)
{
    protected override int Value => Tool.GetMaxFloor();

    protected override void Change(int value) => Tool.ChangeMaxFloor(value);
}

public sealed class MapToolStageNum()
    : NumberPanel(click => ToolButton.Arrow(StackDirection.Left, click), click => ToolButton.Arrow(StackDirection.Right, click), Map_Open)
{
    protected override int Value => Tool.GetStageGID();

    /// <summary>
    /// The number changes only once the stage has loaded; until Map_Open the field shows the old
    /// one.
    /// </summary>
    protected override void Change(int value) => Tool.LoadMap(value);
}
