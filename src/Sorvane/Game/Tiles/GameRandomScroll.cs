/*
 * Slides pictures through a clipped window and ends on the picture of the given group. StartScroll
 * fills and parks the pictures, then Spin moves them in turn and calls back at the end.
 */
namespace Sorvane.Game.Tiles;

/// <summary>The reel that spins on top of a pile at the start of a stage, and stops on that tile's picture.</summary>
public sealed class GameRandomScroll : Node
{
    const int PictureCount = 4, Slides = 7;
    const float Parked = 256, Edge = 124;

    readonly Picture[] images = new Picture[PictureCount];
    readonly ParticleEffect endEffect = new(ParticleStyle.Sparkles);

    public GameRandomScroll()
    {
        (Size, Pivot) = (TileFace.BlockSize, 0);
        var window = Attach(new Node { Size = (116, 112), Position = TileFace.ArtPosition, ClipsChildren = true });
        for (var i = 0; i < PictureCount; i++)
            images[i] = window.Attach(new Picture { Size = TileFace.ArtSize });
        Add(endEffect);
    }

    public void StartScroll(int group, Action endEvent)
    {
        var game = GameManager.Instance;
        foreach (var image in images)
            (image.Sprite, image.Y) = (App.Random.Pick(game.GetSelectTileSkin.tileSet), Parked);
        // Picture 0 is the one that stops in the window, so its sprite is set after the random
        // fill.
        images[0].Sprite = game.GetTileArt(group);
        StartCoroutine(Spin(endEvent));
    }

    IEnumerator Spin(Action endEvent)
    {
        for (var slide = 0; slide < Slides; slide++)
        {
            // Seven slides use pictures 0, 1, 2, 3, 0, 1, 2. Picture 0 starts again after 0.6 s,
            // when its first slide of 0.35 s is over.
            images[slide % PictureCount].MoveYTo(-Edge, 0.35f, Ease.Linear).From(Edge);
            yield return CoroutineUtil.WaitForSeconds(slide < Slides - 1 ? 0.15f : 0.3f);
        }

        endEffect.Play();
        images[0].MoveYTo(0, 0.5f, Ease.OutBounce).From(Edge);
        yield return CoroutineUtil.WaitForSeconds(1);
        endEvent();
    }
}
