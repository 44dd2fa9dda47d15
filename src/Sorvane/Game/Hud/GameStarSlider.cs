namespace Sorvane.Game.Hud;

/// <summary>A row of three stars. Stages award none, so it keeps them all off.</summary>
public sealed class GameStarSlider : Row
{
    readonly GameGuageStar[] stars = [new(), new(), new()];

    public GameStarSlider() => Children = stars;

    protected override void OnUpdate() => Array.ForEach(stars, static star => star.SetOn(false));
}
