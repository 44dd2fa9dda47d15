/*
 * Shows a text in a bubble that leans to one side of its tail. Set the position first, then the
 * text, and SetLeft last, because PopIn measures both as it opens.
 */
namespace Sorvane.Foundation.Effects;

/// <summary>A speech balloon that explains what was tapped.</summary>
public sealed class TalkBalloon : FloatingNote
{
    /// <summary>
    /// The sideways lean: +69 with the tail at the left, -69 otherwise. PopIn cuts it short near
    /// the screen's edge.
    /// </summary>
    const float Shift = 69;

    readonly Label txt;

    public TalkBalloon()
        : this(new Label(TextStyle.Body with { Size = 38 }) { Width = 480 })
    {
    }

    TalkBalloon(Label txt)
        : base(txt) => this.txt = txt;

    public void SetDesc(Vec2 worldPosition, string textKey, bool isLeft)
    {
        WorldPosition = worldPosition;
        SetDesc(textKey, isLeft);
    }

    public void SetDesc(string textKey, bool isLeft) => SetDescMsg(LocalizingStringManager.GetLangValue(textKey), isLeft);

    public void SetDescMsg(string text, bool isLeft)
    {
        LocalizingStringManager.SetTextString(txt, text);
        SetLeft(isLeft);
    }

    /// <param name="isLeft">Whether the tail is at the balloon's left.</param>
    public void SetLeft(bool isLeft) => PopIn(0.5f, Ease.OutExpo, isLeft ? Shift : -Shift);
}
