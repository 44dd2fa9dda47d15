using Sorvane.Foundation.Resources;

namespace Sorvane.Popups.Profile;

/// <summary>A profile photo in its frame.</summary>
public class Portrait : Node
{
    const float PhotoShare = 200 / 240f;

    public Portrait(float size)
    {
        Size = size;
        Add(thumbnailIcon = new Picture { Size = MathF.Round(size * PhotoShare) });
        Add(frame = new Picture { Size = size });
    }

    public Picture thumbnailIcon { get; }
    public Picture frame { get; }

    /// <summary>Another player may wear a frame that this version lacks; the plain one stands in for it.</summary>
    public void SetPictures(int photoId, int frameIndex)
    {
        var resources = ResourceManager.Instance;
        thumbnailIcon.Sprite = resources.GetUserProfileIcon(photoId);
        frame.Sprite = resources.GetProfileFrame(frameIndex) ?? resources.GetProfileFrame(0);
    }
}
