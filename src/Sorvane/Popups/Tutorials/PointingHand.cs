namespace Sorvane.Popups.Tutorials;

/// <summary>A gloved hand whose fingertip is its position.</summary>
sealed class PointingHand : Node
{
    const float PressSeconds = 0.12f;

    readonly Picture glove = new("game/hand") { Pivot = (14 / 160f, 150 / 160f) };

    public PointingHand() => Add(glove);

    /// <summary>Points again and again for a while, then rests.</summary>
    public void Beckon()
    {
        glove.KillTweens();
        glove.MoveTo((24, -30), 0.45f, Ease.InOutSine).From(0).Loop(16, yoyo: true);
    }

    public Tween Press() => glove.ScaleTo(0.82f, PressSeconds).From(1).Loop(2, yoyo: true);
}
