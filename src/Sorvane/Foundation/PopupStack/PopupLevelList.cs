namespace Sorvane.Foundation.PopupStack;

/// <summary>An empty frame for a list of levels. It has no id, so nothing opens it.</summary>
public sealed class PopupLevelList : Popup
{
    protected override Node Build() => new Dialog(title: null);
}
