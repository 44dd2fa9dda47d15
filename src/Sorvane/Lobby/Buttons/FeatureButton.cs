namespace Sorvane.Lobby.Buttons;

/// <summary>A side button that shows only while its feature is open.</summary>
public abstract class FeatureButton(Sprite icon, Color color) : SideButton(icon, color)
{
    protected abstract bool IsOpen { get; }

    public void Refresh()
    {
        // Showing it leads back here through OnEnable, so its state is looked at once either way.
        if (Active != IsOpen)
            Active = !Active;
        else if (IsActiveInHierarchy)
            ShowState();
    }

    /// <summary>Sets the countdown and the marks of a button that shows.</summary>
    protected abstract void ShowState();

    protected void Hide() => Active = false;

    protected override void OnEnable() => Refresh();
}
