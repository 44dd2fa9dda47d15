using Sorvane.Data;

namespace Sorvane.Popups.Profile;

/// <summary>The large portrait, in a wreath, at the head of the popups that make a profile.</summary>
public sealed class PortraitSpotlight : Node
{
    readonly Portrait portrait = new(250);

    public PortraitSpotlight()
    {
        Size = 320;
        Add(new Spotlight(sprite: null, size: 320, Palette.Sky));
        Add(new Picture("profile/garland") { Y = -16 });
        Add(portrait);
    }

    public void Show(int photo)
    {
        portrait.SetPictures(photo, PlayerDataManager.GetProfileData().frameId);
        portrait.KillTweens();
        portrait.ScaleTo(1, 0.25f, Ease.OutBack).From(0.85f);
    }
}
