using Sorvane.Lobby.CurrencyBar;

namespace Sorvane.Game.Hud;

/// <summary>
/// Fades its node out while the currency bar lies over it, as over the popups at the end of a stage. Half hidden behind the
/// counters, it would show through between them.
/// </summary>
public sealed class MakesRoomForCurrencyBar : Component
{
    const float FadeSeconds = 0.35f;

    bool isAside;

    protected override void OnEnable()
    {
        isAside = false;
        Node.Alpha = 1;
    }

    protected override void OnUpdate()
    {
        if (CoinMainUI.Instance.IsShown == isAside)
            return;
        isAside = !isAside;
        Node.KillTweens();
        Node.FadeTo(isAside ? 0 : 1, FadeSeconds);
    }
}
