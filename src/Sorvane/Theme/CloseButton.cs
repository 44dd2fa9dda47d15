namespace Sorvane.Theme;

/// <summary>Closes the popup that it is in, unless it is given something else to do.</summary>
public sealed class CloseButton() : RoundButton("ui/close", Palette.Coral)
{
    public Action? Instead { get; set; }

    protected override void OnClick()
    {
        if (Instead != null)
            Instead();
        else
            FindAbove<Popup>()?.OnPopupClose();
    }
}
