using Sorvane.Game.Stages;

namespace Sorvane.Game.Tiles;

/// <summary>
/// What the tiles of the board, the holder and the row share. A view is placed by its bottom-left corner,
/// while its face swells, tilts and hops about its middle.
/// </summary>
public abstract class TileView : Node
{
    const float PressedScale = 1.1f;

    protected TileView()
    {
        (Size, Pivot) = (TileFace.BlockSize, 0);
        Add(Face);
    }

    public TileFace Face { get; } = new();

    protected static GameManager Game => GameManager.Instance;

    protected void ShowGroup(TileData tileData)
    {
        (Face.Back.Sprite, Face.Art.Sprite) = (Game.GetTileBackground(), Game.GetTileArt(tileData.group));
        Face.ResetPose();
    }

    /// <summary>Lifts the tile while a finger rests on it.</summary>
    protected void SetPressed(bool isPressed)
    {
        Face.KillTweens(complete: true);
        if (isPressed)
            Face.Scale = PressedScale;
        else
            Face.ScaleTo(1, 0.15f);
    }

    protected override void OnDisable() => PausesTweens = false;
}
