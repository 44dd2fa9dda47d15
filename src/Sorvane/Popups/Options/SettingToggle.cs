namespace Sorvane.Popups.Options;

/// <summary>A round switch over its name: green while the setting is on, pale and struck through while it is off.</summary>
public abstract class SettingToggle : Column
{
    readonly RoundButton button;
    readonly Box imageOff;

    protected SettingToggle(Sprite symbol, string nameKey)
        : base(Gap.Tight)
    {
        Add(button = new RoundButton(symbol, Palette.Confirm, 136));
        Add(new LocalizingText(nameKey, TextStyle.Body with { Size = 34 }) { Size = (220, 46), Wraps = false });
        button.Face.Add(imageOff = new Box(BoxStyle.Tag(Palette.Coral) with { Gloss = 0 }) { Size = (124, 20), Rotation = 45 });
        button.Clicked += () =>
        {
            IsOn = !IsOn;
            Refresh();
        };
    }

    public bool ShowsOff => imageOff.Active;

    protected abstract bool IsOn { get; set; }

    protected override void OnEnable() => Refresh();

    void Refresh()
    {
        imageOff.Active = !IsOn;
        button.SetColor(IsOn ? Palette.Confirm : Color.Hex(0xc4b09a));
    }
}
