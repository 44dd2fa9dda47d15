using Sorvane.Data.Save;
using Sorvane.Game;
using Sorvane.Game.Rules;
using Sorvane.Game.Stages;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Game;

/// <summary>Plays small stages whose tiles are all preset and lie side by side.</summary>
public abstract class GameSceneTest : IDisposable
{
    /// <summary>Four triples, the groups taking turns: the first seven tiles fill the holder.</summary>
    protected const string Mixed = "123412341234";

    protected TestGame Game { get; } = new();

    protected static GameManager Manager => GameManager.Instance;
    protected static GameCore Core => Manager.core;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The place of the tile with this index in a stage's text.</summary>
    protected static TilePos At(int index) => new(floor: 1, x: index % 7 * 2, y: index / 7 * 2);

    /// <param name="groups">One digit for each tile.</param>
    protected static MapData Stage(string groups, int gid = 30) => new()
    {
        gid = gid,
        maxFloor = 1,
        tileArts = [.. Enumerable.Range(0, groups.Distinct().Count())],
        groupMaxSetCount = [.. groups.Order().CountBy(digit => digit).Select(group => group.Value / GameSettings.tilesInSet)],
        map = groups.Index().ToDictionary(tile => At(tile.Index), tile => new TileData(tile.Item - '0')),
    };

    protected TestGame Play(MapData stage, Action<UserData>? change = null) =>
        Game.Boot(Saves.AtStage(stage.gid - 1, change)).CloseAllPopups().EnterStage(new MapPacketData(stage));

    protected TestGame Take(params IEnumerable<int> indices)
    {
        foreach (var index in indices)
            Game.TapTile(At(index)).WaitForLanding();
        return Game;
    }
}
