namespace Sorvane.Foundation.Effects;

/// <summary>A fixed description that pops in and hides on the next tap.</summary>
public sealed class ClickDeactive : FloatingNote
{
    readonly Label desc;
    readonly string textKey;

    public ClickDeactive(string textKey)
        : this(new Label(TextStyle.Body) { Width = 520 }, textKey)
    {
    }

    ClickDeactive(Label desc, string textKey)
        : base(desc) => (this.desc, this.textKey) = (desc, textKey);

    public void On()
    {
        LocalizingStringManager.SetLangValue(desc, textKey);
        PopIn(0.45f, Ease.OutBounce);
    }
}
