/*
 * Multiplies the colour of the button's state into the graphics below it, inactive ones included.
 * Enabling applies that colour at once, while a state change on an active button fades to it. Both
 * go through Tint, which keeps the last applied colour in tint and each graphic's untinted one in
 * ownColors.
 */
namespace Sorvane.Foundation.Widgets;

/// <summary>A button that tints every graphic below it with the colour of its state.</summary>
public class MultiImageButton : Button
{
    // A graphic keeps its own colour, and the state's is multiplied into it.
    readonly Dictionary<Graphic, Color> ownColors = [];
    Color tint = Color.White;
    Tween? fade;

    public Color NormalColor { get; init; } = Color.White;
    public Color HighlightedColor { get; init; } = Color.Hex(0xf5f5f5);
    public Color PressedColor { get; init; } = Color.Hex(0xc8c8c8);
    public Color DisabledColor { get; init; } = Color.Hex(0xc8c8c8).WithAlpha(0.5f);
    public float FadeDuration { get; init; } = 0.1f;

    Color StateColor => State switch
    {
        ButtonState.Highlighted => HighlightedColor,
        ButtonState.Pressed => PressedColor,
        ButtonState.Disabled => DisabledColor,
        _ => NormalColor,
    };

    protected override void OnEnable()
    {
        fade?.Kill();
        Tint(StateColor);
    }

    protected override void OnStateChanged()
    {
        if (!IsActiveInHierarchy)
            return;

        // Both ends are copied, because Tint overwrites the tint field on each step of the fade.
        var (from, to) = (tint, StateColor);
        fade?.Kill();
        fade = this.TweenValue(0, 1, FadeDuration, t => Tint(Color.Lerp(from, to, t)), Ease.Linear).Unscaled();
    }

    void Tint(Color color)
    {
        foreach (var graphic in FindAll<Graphic>(includeInactive: true))
        {
            // A colour other than own * tint was set from elsewhere since the last call, so it
            // becomes the graphic's new own colour.
            if (!ownColors.TryGetValue(graphic, out var own) || graphic.Color != own * tint)
                own = ownColors[graphic] = graphic.Color;
            graphic.Color = own * color;
        }
        tint = color;
    }
}
