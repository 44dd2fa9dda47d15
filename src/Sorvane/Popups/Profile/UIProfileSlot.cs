/*
 * Shows a photo as a button that hands its id to clickEvent when tapped. The popup compares iconId
 * with its choice and switches selectObj itself.
 */
using Sorvane.Foundation.Resources;

namespace Sorvane.Popups.Profile;

/// <summary>One photo on offer to a player who has no profile yet.</summary>
public sealed class UIProfileSlot : Button
{
    readonly Picture icon;

    public UIProfileSlot(float size)
    {
        Size = size;
        Add(new ClickSound());
        Add(icon = new Picture { Size = size });
        Add(selectObj = new ChoiceMark());
    }

    public Node selectObj { get; }
    public Action<int>? clickEvent { get; set; }
    public int iconId { get; private set; }

    public void SetSlot(int iconId)
    {
        // Kept for OnClick and for the popup's comparison, so the picture and the reported id
        // belong together.
        this.iconId = iconId;
        icon.Sprite = ResourceManager.Instance.GetUserProfileIcon(iconId);
    }

    protected override void OnClick() => clickEvent?.Invoke(iconId);
}
