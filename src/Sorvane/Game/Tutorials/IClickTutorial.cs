using Sorvane.Game.Stages;

namespace Sorvane.Game.Tutorials;

/// <summary>Hears every tap on a board tile, to start a tutorial on the right move.</summary>
public interface IClickTutorial
{
    void Click(TilePos tilePos);
}
