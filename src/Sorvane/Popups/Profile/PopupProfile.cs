namespace Sorvane.Popups.Profile;

/// <summary>An empty profile dialog, which has no id.</summary>
public sealed class PopupProfile : Popup
{
    protected override Node Build() => new Dialog("Profile_Edit_Title") { new Spotlight("profile/photo_0", size: 360) };
}
