using Sorvane.Foundation.Resources;

namespace Sorvane.Lobby.Home;

/// <summary>One prop in a chapter's picture. It grows from its foot, in a warm light and a puff of dust.</summary>
public sealed class ChapterObject : Node
{
    const float PopSeconds = 0.5f, FootHeight = 0.12f, GhostAlpha = 0.4f;

    static readonly ParticleStyle dust = new("effects/puff")
    {
        Colors = [Palette.Ivory.WithAlpha(0.85f)],
        Burst = 14,
        Size = (60, 110),
        Speed = (200, 520),
        Direction = (-10, 190),
        Spin = 60,
        EndScale = 1.2f,
    };

    readonly Picture collectImg, glow;
    readonly ParticleEffect eff;

    public ChapterObject(ChapterProp prop)
    {
        (Layer, Position, Size, Active) = (prop.Layer, prop.Position, prop.Variants[0].Size, false);
        var foot = Anchor.At(0.5f, FootHeight);
        Add(glow = new Picture("effects/glow") { Size = Math.Max(Width, Height) * 1.7f, Color = Palette.Gold.Lighter(0.7f), Alpha = 0 });
        Add(eff = new ParticleEffect(dust) { Anchor = foot, Size = (Width * 0.8f, 0) });
        Add(collectImg = new Picture(prop.Variants[0]) { Dock = foot });
    }

    /// <summary>Its number in the picture, from 1, which is the order of its row in the table.</summary>
    public int collectId { get; private set; }

    public int Layer { get; }
    public Sprite? GetCollectSprite => collectImg.Sprite;

    public void SetIndex(int index) => collectId = index;

    /// <summary>Shows or hides it at once, at rest.</summary>
    public void SetActiveCollect(bool isActive)
    {
        this.KillAllTweens();
        (Active, collectImg.Scale, collectImg.Alpha, glow.Alpha) = (isActive, 1, 1, 0);
    }

    public void SetSprite(Sprite? sprite) => collectImg.Sprite = sprite ?? collectImg.Sprite;

    /// <summary>Lights it up; one that is not there yet shows as a pale promise of itself.</summary>
    public void ShowPlace()
    {
        if (!Active)
        {
            Active = true;
            collectImg.FadeTo(GhostAlpha, PopSeconds).From(0);
        }
        glow.FadeTo(1, PopSeconds);
    }

    public void ShowPreview(Sprite? sprite)
    {
        Active = true;
        SetSprite(sprite);
        PlayScaleTween();
    }

    public void ShowCollect()
    {
        if (!IsActiveInHierarchy)
            ShowPreview(sprite: null);
        Land();
    }

    public void SelectComplete()
    {
        Active = true;
        PopFrom(1.2f);
        Land();
    }

    public void HideCollect()
    {
        collectImg.KillTweens();
        collectImg.ScaleTo(0, PopSeconds, Ease.InBack);
    }

    public void PlayScaleTween() => PopFrom(0);

    void PopFrom(float scale)
    {
        collectImg.KillTweens();
        collectImg.Alpha = 1;
        collectImg.ScaleTo(1, PopSeconds, Ease.OutBack).From(scale);
    }

    void Land()
    {
        eff.Play();
        glow.KillTweens();
        glow.FadeTo(0, 1, Ease.InQuad).From(1);
    }
}
