namespace Sorvane.Popups.Profile;

/// <summary>The green ring and tick around the photo or frame that is chosen.</summary>
public sealed class ChoiceMark : Box
{
    static readonly BoxStyle ring = new(Color.Clear, 48) { Outline = Palette.Confirm, OutlineWidth = 9 };

    public ChoiceMark()
        : base(ring)
    {
        Margin = -9;
        Active = false;
        Add(new Picture("icons/check") { Anchor = Anchor.TopRight, Position = -20, Size = 68 });
    }
}
