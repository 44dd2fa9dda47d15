using Sorvane.Editor;
using Sorvane.Game.Stages;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Editor;

/// <summary>A device for the level editor, with the real server behind it.</summary>
public abstract class EditorTest : IDisposable
{
    protected readonly TestGame game = new();

    protected static MapToolManager Tool => MapToolManager.Instance;

    protected static MapData Stage => MapToolManager.mapData;

    protected static string Tiles => new MapPacketData(Stage).map;

    protected static string Record => new MapPacketData(Stage).ToJson();

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Pastes a board of size 8 with three floors and one art.</summary>
    protected void Paste(string map, int sets = 1, string marks = "")
    {
        game.Host.Device.Clipboard = new MapPacketData
        {
            size = 8, maxFloor = 3, tileArts = "0", groupMaxSetCount = $"{sets}", map = map, selectTileTypes = marks,
        }.ToJson();
        game.Press(Key.LeftControl, Key.V);
    }
}
