namespace Sorvane.Platform.UI;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Whether a tap can switch off the one that is on.</summary>
    public bool AllowsNone { get; init; }

    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var other in Members.Where(member => member != chosen && member.Group == this).ToList())
            other.IsOn = false;
    }
}
