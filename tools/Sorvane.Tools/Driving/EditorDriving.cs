using Sorvane.Editor;
using Sorvane.Editor.Board;
using Sorvane.Editor.Controls;
using Sorvane.Editor.Panels;

namespace Sorvane.Tools.Driving;

/// <summary>Works the level editor by mouse and keys.</summary>
public static class EditorDriving
{
    extension(TestGame game)
    {
        /// <summary>Starts the editor on the real server, and waits for its first stage.</summary>
        public TestGame BootEditor()
        {
            game.GoOnline();
            return game.Boot(openEditor: true).WaitForStageStore();
        }

        public TestGame WaitForStageStore() => game.WaitUntil(() => !Loading.Instance.IsLoading(), "the stage store's answer");

        public TestGame OpenStage(int gid) => game.Enter(game.Find<MapToolStageNum>(), $"{gid}").WaitForStageStore();

        /// <summary>Types into the field of a panel, and presses Return.</summary>
        public TestGame Enter(Node panel, string text)
        {
            game.Tap(panel.FindAll<NumberField>()[0]).Host.Type(text);
            return game.Press(Key.Return);
        }

        public TestGame Press(params Key[] keys)
        {
            game.Host.Press(keys);
            return game;
        }

        /// <summary>Taps the button of this name, in one panel or anywhere in the editor.</summary>
        public TestGame TapTool(string name, Node? panel = null) =>
            game.Tap<Button>(button => button.Name == name && button.IsInside(panel ?? MapToolManager.Instance));

        public TestGame TapArt(int art) => game.Tap<MapToolButtonSelectArt>(button => button.artNum == art);

        public MapToolGroupUI GroupRow(int group) => game.Find<MapToolGroupUI>(row => row.groupNum == group);

        public TestGame SelectGroup(int group)
        {
            var row = game.GroupRow(group).WorldBounds;
            game.Host.Tap((row.Min.X + Gap.Wide, row.Center.Y));
            return game;
        }

        /// <summary>The screen point that paints at these half-tile steps.</summary>
        public Vec2 CellPoint(int x, int y)
        {
            var board = game.Find<MapToolBoard>();
            return board.ToWorld(board.Bounds.Min + new Vec2(x + 0.5f, y + 0.5f) * (board.GetTileSize() / 2));
        }

        public TestGame ClickCell(int x, int y, MouseButton button = MouseButton.Left)
        {
            game.Host.Tap(game.CellPoint(x, y), button);
            return game;
        }

        /// <summary>Waits for a notice with this text, and confirms it.</summary>
        public TestGame ConfirmNotice(string text) =>
            game.WaitUntil(() => game.Shows(text), $"the notice \"{text}\"").TapText("Popup_Confirm").Wait(0.5f);
    }
}
