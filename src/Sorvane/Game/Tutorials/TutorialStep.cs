using Sorvane.Data.Save;
using Sorvane.Services.Analytics;

namespace Sorvane.Game.Tutorials;

/// <summary>What the steps share: a message, and perhaps a mark in the launch funnel when the step is done.</summary>
public abstract class TutorialStep(string key, InitialLaunchFunnelSteps? funnelStep) : ITutorial
{
    protected static GameManager Game => GameManager.Instance;

    public virtual void EndEvent()
    {
        if (funnelStep is { } step)
            AppEventManager.Instance.SendAppEventInitialLanchFunnel(step);
    }

    public abstract Node? GetBlockerTarget();

    public virtual Vec2 GetPadding() => 0;

    public string GetTutorialKey() => key;

    public virtual ITutorial? NextTutorial() => null;

    public virtual bool CanAnywhereTouch() => false;

    public virtual Node? GetSubBlockTarget() => null;

    public virtual bool IsTopMessage() => true;
}
