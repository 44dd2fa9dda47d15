/*
 * Animates a star only when its state changes, so GameStarSlider can call SetOn every frame
 * without restarting the animation.
 */
namespace Sorvane.Game.Hud;

/// <summary>One star of a <see cref="GameStarSlider"/>.</summary>
public sealed class GameGuageStar : Picture
{
    readonly Animator animator;
    /// <summary>
    /// Starts on, so the first SetOn(false) plays Out.
    /// </summary>
    bool isOn = true;

    public GameGuageStar()
        : base("icons/star") => Add(animator = new Animator
        {
            ["In"] = new(0.3f, t => Scale = Ease.OutBack.At(t)),
            ["Out"] = new(0.3f, t => Scale = 1 - Ease.InBack.At(t)),
        });

    public void SetOn(bool on)
    {
        if (on != isOn)
            animator.Play(on ? "In" : "Out");
        isOn = on;
    }
}
