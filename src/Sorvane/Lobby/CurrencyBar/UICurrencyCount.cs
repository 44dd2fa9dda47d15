namespace Sorvane.Lobby.CurrencyBar;

/// <summary>One counter of the currency bar: an icon on a pill with the amount, and a plus while a tap leads to more.</summary>
public class UICurrencyCount : Button
{
    protected static readonly TextStyle CountStyle = TextStyle.Body with { Size = 42 };

    readonly Box plus;
    Tween? roll;
    int nowCount;

    public UICurrencyCount(Sprite icon, float width)
    {
        (Size, Interactable) = ((width, 110), false);
        Add(new ClickSound());
        var pill = BoxStyle.CardOf(Palette.Ivory, Palette.Wood) with { Radius = 40, Lip = 6, Shadow = 8 };
        Add(new Box(pill) { Margin = new Insets(40, 14, 0, 16) });
        Add(currencyIcon = new Picture(icon) { Anchor = Anchor.Left, Size = 108, X = 50 });
        Add(Field = new Node { Margin = new Insets(104, 22, 20, 28) });
        Field.Add(currencyText = new Label(CountStyle, "0") { Anchor = Anchor.Fill, Wraps = false });
        Add(plus = new Box(BoxStyle.Tag(Palette.Confirm)) { new Picture("ui/plus") { Size = 32 } }.At(Anchor.Left, 86, -32).Sized(50, 50));
        plus.Active = false;
    }

    public Label currencyText { get; }
    public Vec2 GetIconWorldPos => currencyIcon.WorldPosition;

    /// <summary>Shows the plus, and makes the counter answer taps.</summary>
    public bool OffersMore { set => plus.Active = Interactable = value; }

    protected Picture currencyIcon { get; }

    /// <summary>The part of the pill that the icon leaves free.</summary>
    protected Node Field { get; }

    public void UpdateCurrency(int count, bool isAnimation)
    {
        if (count == nowCount && roll is { IsDone: false })
            return;

        roll?.Kill();
        var from = nowCount;
        nowCount = count;
        if (isAnimation && count != from)
            roll = this.TweenValue(0, 1, 0.5f, t => Show((int)double.Lerp(from, count, t)), Ease.Linear);
        else
            Show(count);
    }

    public void SetCountText(string text) => currencyText.Text = text;

    public void ShakeIcon() => this.ScaleTo(1, 0.15f).From(1.15f);

    void Show(int count) => SetCountText(ConstValues.GetCommaValue(count));
}
