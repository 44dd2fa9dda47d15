namespace Sorvane.Game.Tutorials;

/// <summary>One guided step: the screen is dimmed but for a hole over the thing to tap.</summary>
public interface ITutorial
{
    /// <summary>What the tap does.</summary>
    void EndEvent();

    /// <summary>What shows through the hole.</summary>
    Node? GetBlockerTarget();

    /// <summary>Widens the holes on each side.</summary>
    Vec2 GetPadding();

    string GetTutorialKey();

    /// <summary>Null when the chain ends.</summary>
    ITutorial? NextTutorial();

    bool CanAnywhereTouch();

    /// <summary>What shows through a second hole, which takes no tap.</summary>
    Node? GetSubBlockTarget();

    bool IsTopMessage();
}
