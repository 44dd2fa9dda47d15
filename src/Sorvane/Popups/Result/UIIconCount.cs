/*
 * Pairs a picture with a label that counts between two numbers, and gives out the picture's sprite
 * and position.
 */
namespace Sorvane.Popups.Result;

/// <summary>An icon with a number beside it that counts up.</summary>
public sealed class UIIconCount : Row
{
    readonly Picture icon;
    readonly Label countTxt;

    public UIIconCount(Sprite sprite)
        : base(Gap.Tight) => Children = [icon = new Picture(sprite) { Size = 96 }, countTxt = new Label(TextStyle.Amount)];

    public Sprite? GetIconSprite => icon.Sprite;

    public Vec2 GetIconScreenPosition() => icon.WorldPosition;

    /// <summary>
    /// The count lasts one second however far apart the numbers are, and endEvent follows it.
    /// </summary>
    public void SetCount(int fromCount, int toCount, Action? endEvent) =>
        countTxt.Count(fromCount, toCount, 1, count => countTxt.Text = $"x {count}").Then(endEvent);
}
