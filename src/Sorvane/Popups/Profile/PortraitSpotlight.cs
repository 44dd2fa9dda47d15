using Sorvane.Data;

namespace Sorvane.Popups.Profile;

/// <summary>The large portrait, in a wreath, at the head of the popups that make a profile.</summary>
public sealed class PortraitSpotlight : Node
{
    readonly Portrait portrait = new(250);

    public PortraitSpotlight()
    {
        Y = -14;
        Add(new Picture("profile/garland") { Y = -16 });
        Add(portrait);
    }

    /// <summary>A dialog that begins with this portrait.</summary>
    public Dialog Framed(string title, IEnumerable<Node> rows) =>
        new Scenery("scenery/sky", 420) { this }.Framed(title, DialogLook.Information, rows);

    /// <summary>Shows a photo in a frame at once, without the player's choice or the bounce.</summary>
    public void Set(int photo, int frameIndex) => portrait.SetPictures(photo, frameIndex);

    public void Show(int photo)
    {
        portrait.SetPictures(photo, PlayerDataManager.GetProfileData().frameId);
        portrait.KillTweens();
        portrait.ScaleTo(1, 0.25f, Ease.OutBack).From(0.85f);
    }
}
