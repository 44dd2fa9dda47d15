namespace Sorvane.Tools.Gallery;

/// <summary>Makes sure that every popup has a picture, and that a picture shows the popup it is named after.</summary>
public static class PopupCoverage
{
    /// <summary>The ids that have no template.</summary>
    static readonly E_Popup[] unused = [E_Popup.Null, E_Popup.PopupSettings];

    /// <summary>The popup on top, once it has finished opening.</summary>
    public static E_Popup PopupInSight() =>
        PopupManager.IsExist && PopupManager.Instance.GetCurrentPopup() is { IsActiveInHierarchy: true } top && top.Scale == 1
            ? top.type
            : E_Popup.Null;

    public static List<string> FaultsOfShot(string name, E_Popup shown) =>
        name.StartsWith("Popup", StringComparison.Ordinal) && !$"{name}_".StartsWith($"{shown}_", StringComparison.Ordinal)
            ? [$"the popup in sight is {shown}"]
            : [];

    public static List<string> FaultsOfGallery(IEnumerable<E_Popup> pictured) =>
        [.. Enum.GetValues<E_Popup>().Except(unused).Except(pictured).Select(id => $"{id}: no picture shows this popup")];
}
