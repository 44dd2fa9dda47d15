using Sorvane.Editor.Panels;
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
        game.Host.Scroll(game.CellPoint(0, 0), -1);
        game.SelectGroup(1).Host.Drag(game.CellPoint(3, 8), game.CellPoint(11, 8));
        game.SelectGroup(2).Host.Drag(game.CellPoint(4, 10), game.CellPoint(10, 10));
        game.Host.Scroll(game.CellPoint(0, 0), 1);
        game.SelectGroup(3).ClickCell(6, 9).Press(Key.F).ClickCell(8, 9).Press(Key.D);
        for (var level = 0; level < 5; level++)
            game.ClickCell(5, 3);

        game.Press(Key.R).ClickCell(8, 9).ClickCell(12, 4).Wait(0.3f);
    }

    [Shot]
    static void Editor_Saved(TestGame game) => game.BootEditor().Tap<MapToolButtonSave>().WaitForStageStore().Wait(0.6f);

    [Shot]
    static void Editor_PlayTest(TestGame game) => game.BootEditor().OpenStage(30).Tap<MapToolButtonPlay>().WaitForBoard().Wait(1);

    [Shot]
    static void Editor_PlayTestCleared(TestGame game) => game.BootEditor().Tap<MapToolButtonPlay>().ClearStage().Wait(1.5f);
}
