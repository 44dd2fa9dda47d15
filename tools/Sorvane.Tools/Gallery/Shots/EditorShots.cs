/*
 * Drives the level editor with taps, keys, drags and scrolls, then pictures the drawing, a refused
 * or finished save, or a play test. The shots chain steps that return the game, and each begins
 * with BootEditor, so none depends on a stage that another has drawn.
 */
using Sorvane.Editor.Panels;
using Sorvane.Game.Stages;
using Sorvane.Tools.Driving;

namespace Sorvane.Tools.Gallery.Shots;

/// <summary>The level editor. It sets the window's size itself.</summary>
static class EditorShots
{
    [Shot]
    static void Editor(TestGame game) => game.BootEditor().OpenStage(120).Press(Key.E).Wait(0.3f);

    [Shot]
    static void Editor_Drawing(TestGame game)
    {
        game.BootEditor().Tap<MapToolChallengeMode>().WaitForStageStore().TapArt(0).TapArt(4).TapArt(9).TapTool("Gold", game.GroupRow(3));
        // The scroll by -1 is taken back by the scroll by 1 below, so only the strokes of groups 1
        // and 2 are drawn in the scrolled state.
        game.Host.Scroll(game.CellPoint(0, 0), -1);
        game.SelectGroup(1).Host.Drag(game.CellPoint(3, 8), game.CellPoint(11, 8));
        game.SelectGroup(2).Host.Drag(game.CellPoint(4, 10), game.CellPoint(10, 10));
        game.Host.Scroll(game.CellPoint(0, 0), 1);
        game.SelectGroup(3).ClickCell(6, 9).Press(Key.F).ClickCell(8, 9).Press(Key.D);
        for (var level = 0; level < 5; level++)
            game.ClickCell(5, 3);

        game.Press(Key.R).ClickCell(8, 9).ClickCell(12, 4).Wait(0.3f);
    }

    /// <summary>A stage that breaks all the rules that can fail together.</summary>
    [Shot]
    static void Editor_Faults(TestGame game)
    {
        game.BootEditor();
        game.Host.Device.Clipboard = new MapPacketData
        {
            gid = 7, size = 9, maxFloor = 3, tileArts = "0,1", groupMaxSetCount = "0,1",
            map = "1:4:4:1,2:4:4:2,1:0:0:3,1:16:0:3,1:8:8:0,1:12:12:2,1:12:2:2",
        }.ToJson();
        // The stage is pasted from the clipboard and then saved. The editor answers with a notice
        // to resolve the errors first, which is confirmed so that it does not cover the picture.
        game.Press(Key.LeftControl, Key.V).Press(Key.LeftControl, Key.S).ConfirmNotice("에러를 해결하고 저장하세요").Wait(0.5f);
    }

    [Shot]
    static void Editor_Saved(TestGame game) => game.BootEditor().Tap<MapToolButtonSave>().WaitForStageStore().Wait(0.6f);

    [Shot]
    static void Editor_PlayTest(TestGame game) => game.BootEditor().OpenStage(30).Tap<MapToolButtonPlay>().WaitForBoard().Wait(1);

    /// <summary>
    /// ClearStage waits for the board itself, and sets tiles aside when one slot is left, so the
    /// bot reaches the cleared state without losing.
    /// </summary>
    [Shot]
    static void Editor_PlayTestCleared(TestGame game) => game.BootEditor().Tap<MapToolButtonPlay>().ClearStage().Wait(1.5f);
}
