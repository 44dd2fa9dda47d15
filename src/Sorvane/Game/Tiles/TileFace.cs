namespace Sorvane.Game.Tiles;

/// <summary>The look of a tile: a block with a picture on it.</summary>
public sealed class TileFace : Node
{
    public static readonly Vec2 BlockSize = (130, 150);
    public static readonly Vec2 ArtSize = 98;

    /// <summary>The picture lies above the middle, as the block's lower edge takes some of its height.</summary>
    public static readonly Vec2 ArtPosition = (0, 10);

    public TileFace(Sprite? block = null, Sprite? art = null)
    {
        Size = BlockSize;
        Add(Back = new Picture(block) { Size = BlockSize });
        Add(Art = new Picture(art) { Size = ArtSize, Position = ArtPosition });
    }

    public Picture Back { get; }
    public Picture Art { get; }

    /// <summary>The light that falls on the face. Half the light is a soft, warm shade, far brighter than half the pixel values.</summary>
    public Color Tint
    {
        get;
        set
        {
            field = value;
            var onScreen = new Color(MathF.Pow(value.R, 0.56f), MathF.Pow(value.G, 0.66f), MathF.Pow(value.B, 0.8f), value.A);
            for (var i = 0; i < Children.Count; i++)
                (Children[i] as Picture)?.Color = onScreen;
        }
    } = Color.White;

    public Tween TintTo(Color to, float seconds)
    {
        var from = Tint;
        Back.KillTweens();
        return Back.TweenValue(0, 1, seconds, t => Tint = Color.Lerp(from, to, t));
    }

    /// <summary>The squash of a tile that drops into its slot, from 0 to 1.</summary>
    public void PoseLanding(float t)
    {
        var squash = float.SinPi(t * 2) * (1 - t) * 0.17f;
        (Scale, Position, Rotation) = ((1 + squash * 0.7f, 1 - squash), (0, -squash * BlockSize.Y / 2), 0);
    }

    /// <summary>The hop, swell and collapse of a tile of a triple, from 0 to 1.</summary>
    public void PosePop(float t)
    {
        const float swellShare = 0.35f;
        var size = t < swellShare
            ? 1 + 0.24f * Ease.OutQuad.At(t / swellShare)
            : 1.24f * (1 - Ease.InQuad.At((t - swellShare) / (1 - swellShare)));
        (Scale, Position, Rotation) = (size, (0, 34 * Ease.OutCubic.At(t)), 0);
    }

    public void ResetPose() => (Scale, Position, Rotation) = (1, 0, 0);
}
