/*
 * Lays out equal tabs over one sliding knob and leaves the choosing to RadioGroup. The knob is
 * added before the buttons, and its first position is the origin from which the buttons are
 * placed.
 */
using Sorvane.Foundation.Widgets;

namespace Sorvane.Theme;

/// <summary>Tabs side by side in a groove, with a blue knob that slides to the chosen one. The first starts on.</summary>
public sealed class TabStrip : RadioGroup
{
    const float StripHeight = 108, IconSize = 64;

    public TabStrip(float width, params (Sprite Icon, string Key)[] tabs)
    {
        var tabWidth = width / tabs.Length;
        Size = (width, StripHeight);
        startIndex = -1;
        Add(new Box(BoxStyle.WellOf(Palette.Sand) with { Radius = 54, Outline = Palette.Wood, OutlineWidth = 4 }) { Anchor = Anchor.Fill });
        selectMark = new Box(BoxStyle.Chunky(Palette.Sky, radius: 54, lip: 8) with { Shadow = 0 }) { Size = (tabWidth, StripHeight) };
        // X counts from the strip's centre: with a width of 600 and three tabs, the knob starts at
        // (200 - 600) / 2 = -200, and the buttons stand at -200, 0 and 200.
        selectMark.X = (tabWidth - width) / 2;
        foreach (var (index, (icon, key)) in tabs.Index())
        {
            Add(new RadioButton
            {
                Size = (tabWidth, StripHeight),
                X = selectMark.X + tabWidth * index,
                Components = [new ClickSound()],
                onGraphic = Caption(icon, key, TextStyle.On(Palette.Sky, 44), tabWidth),
                offGraphic = Caption(icon, key, TextStyle.Caption with { Size = 42 }, tabWidth),
            });
        }
    }

    /// <summary>
    /// The first tab is chosen here, after the base has been created, and not through startIndex.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        SetSelectState(0);
    }

    static Row Caption(Sprite icon, string key, TextStyle style, float tabWidth) => new Row(Gap.Tight)
    {
        new Picture(icon) { Size = IconSize },
        new LocalizingText(key, style) { MaxWidth = tabWidth - IconSize - Gap.Wide * 2 },
    }.At(0, 2);
}
