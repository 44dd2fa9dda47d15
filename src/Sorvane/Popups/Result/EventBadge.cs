using Sorvane.Lobby.Buttons;

namespace Sorvane.Popups.Result;

/// <summary>A running event at the side of the result. It looks like its button in the lobby, and answers what flies to it.</summary>
public abstract class EventBadge : SideButton
{
    readonly Vec2 originPos;

    protected EventBadge(Sprite icon, Color color)
        : base(icon, color)
    {
        originPos = Icon.Position;
        Add(eff = new ParticleEffect(ParticleStyle.Sparkles) { Position = originPos });
    }

    protected ParticleEffect eff { get; }

    protected void ShakeIcon(float seconds, float strength, int vibrato = 10)
    {
        Icon.Rest(originPos);
        Icon.Shake(seconds, strength, vibrato);
    }
}
