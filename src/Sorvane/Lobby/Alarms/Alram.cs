using Sorvane.Data;

namespace Sorvane.Lobby.Alarms;

/// <summary>A red dot that decides from the save whether to show. It is a child of the tab or button that it marks.</summary>
public abstract class Alram : Node
{
    /// <param name="events">The changes after which it looks again.</param>
    protected Alram(params PlayerDataManager.EventType[] events)
    {
        Add(mark);
        Add(new DataListener(Refresh, events));
    }

    public RedDot mark { get; } = new();

    protected abstract void Refresh();

    /// <summary>Its tab or button was pressed.</summary>
    protected virtual void OnClick() { }

    protected override void OnCreate() => FindAbove<Button>()?.Clicked += OnClick;

    protected override void OnEnable() => Refresh();
}
