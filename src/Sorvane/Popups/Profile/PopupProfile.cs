namespace Sorvane.Popups.Profile;

/// <summary>An empty profile dialog, which has no id.</summary>
public sealed class PopupProfile : Popup
{
    protected override Node Build()
    {
        var portrait = new PortraitSpotlight();
        portrait.Set(photo: 0, frameIndex: 0);
        return portrait.Framed("Profile_Edit_Title", []);
    }
}
