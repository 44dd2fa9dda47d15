namespace Sorvane.Foundation.Widgets;

/// <summary>Passes the end of an animation on to whoever is waiting for it.</summary>
public sealed class UIAniEvent : Component
{
    public Action? endEvent { get; set; }

    public void EndAni() => endEvent?.Invoke();
}
