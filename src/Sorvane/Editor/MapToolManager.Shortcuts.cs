/*
 * Turns key presses and wheel steps into the manager's editing calls. Shortcut gives up while
 * something else holds the keyboard, such as a focused field or an open popup; otherwise it
 * handles the single keys, then the wheel, the direction keys and the group key in turn.
 */
using Sorvane.Game.Stages;

namespace Sorvane.Editor;

// The keyboard and the wheel.
public sealed partial class MapToolManager
{
    static readonly (Key Key, int X, int Y, StackDirection Direction)[] directionKeys =
    [
        (Key.D, 1, 0, StackDirection.Right),
        (Key.A, -1, 0, StackDirection.Left),
        (Key.W, 0, 1, StackDirection.Up),
        (Key.S, 0, -1, StackDirection.Down),
    ];

    static bool IsControlHeld => App.Input.IsHeld(Key.LeftControl);

    static bool IsKeyboardTaken => App.Input.Focus != null
        || Loading.Instance.IsLoading()
        || PopupManager.Instance.GetOpendPopupCount() > 0
        || SceneControlManager.Instance.IsSwitching;

    void Shortcut()
    {
        if (IsKeyboardTaken)
            return;

        var input = App.Input;
        if (IsControlHeld && input.WasPressed(Key.S))
            SaveMap();
        if (IsControlHeld && input.WasPressed(Key.C))
            CopyMap();
        if (IsControlHeld && input.WasPressed(Key.V))
            PasteMap();
        if (input.WasPressed(Key.F))
            SetSelectedGroup(0);
        if (input.WasPressed(Key.R))
            hiddenToggle.IsOn = !hiddenToggle.IsOn;

        ShortcutFloor();
        StackShortcut();
        ShortcutGroupMove();
    }

    void ShortcutFloor()
    {
        var step = Math.Sign(App.Input.Wheel);
        if (step == 0)
            return;

        if (IsControlHeld)
        {
            // A filter of 0 shows just the bottom tiles, and maxStack lifts it.
            // ChangeStackFilterValue plays no StackChange itself, so it is played here.
            ChangeStackFilterValue(Math.Clamp(stackFilter + step, 0, maxStack));
            PlayEvent(EventType.StackChange);
        }
        else if (!mapToolBoard.ScreenPointToTilePos(App.Input.MousePosition).IsEmptyPos)
        {
            // A floor outside the stage is ignored there, so the wheel stops at either end.
            ChangeCurrentFloor_Add(step);
        }
    }

    void StackShortcut()
    {
        foreach (var (key, x, y, direction) in directionKeys)
        {
            // Without the Ctrl check, Ctrl+S would save and also pick the Down direction.
            if (IsControlHeld || !App.Input.WasPressed(key))
                continue;

            if (App.Input.IsHeld(Key.LeftShift))
                MoveBoard(x, y);
            else
                stackToggles.SelectToggle(direction);
        }
    }

    void ShortcutGroupMove()
    {
        // Works with Ctrl or Shift held too, unlike the direction keys.
        if (App.Input.WasPressed(Key.E))
            mapToolSelectGroupParent.SelectGold();
    }
}
