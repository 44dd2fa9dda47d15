using Sorvane.Foundation.Widgets;
using Sorvane.Popups.Shop.Products;

namespace Sorvane.Popups.Shop.Page;

/// <summary>Something that the shop gives away now and then. A countdown stands in for its button in between.</summary>
public abstract class FreeCard : Node
{
    readonly TimerText timer = TimerText.Pill(300, 70);

    protected FreeCard(float width, string titleKey, ActionButton button)
    {
        Size = (width, 410);
        button.Clicked += OnClick;
        Children =
        [
            ProductLooks.CardFrame(),
            ProductLooks.CardFace(ProductLooks.Teal),
            new Picture("effects/rays") { Size = 220, Color = Color.White.WithAlpha(0.7f) }.At(-84, 38),
            icon = new Picture { Size = 164 }.At(-84, 36),
            count = new Label(TextStyle.Amount with { Size = 68 }) { Size = (190, 100), Wraps = false }.At(118, 34),
            new LocalizingText(titleKey, TextStyle.On(ProductLooks.Teal, 44)) { Size = (width - 70, 60) }.At(Anchor.Top, 0, -50),
            this.button = button.Sized(width - 110, 108).At(Anchor.Bottom, 0, 82),
            timer.At(Anchor.Bottom, 10, 84),
        ];
    }

    protected Picture icon { get; }
    protected Label count { get; }
    protected ActionButton button { get; }

    protected override void OnEnable() => Refresh();

    protected abstract void OnClick();

    protected abstract void Refresh();

    /// <summary>Shows the countdown or, when the time has come, the button. True while it is the countdown.</summary>
    protected bool WaitFor(DateTime readyTime) => timer.StandInFor(button, readyTime, Refresh);
}
