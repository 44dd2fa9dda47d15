using Sorvane.Platform.Services;

namespace Sorvane.Boot;

/// <summary>The logo and its tagline. A language with a script of its own gets the name's reading above the tagline.</summary>
public sealed class Title : Node
{
    static string? ReadingIn(SystemLanguage language) => language switch
    {
        SystemLanguage.Korean => "소르베인",
        SystemLanguage.Japanese => "ソルヴェイン",
        SystemLanguage.ChineseTraditional => "索凡花園",
        SystemLanguage.Thai => "ซอร์เวน",
        _ => null,
    };

    readonly Picture defaultTitle = new("title/logo") { Scale = 0.8f };

    public Title()
    {
        var lines = new Column { Pivot = (0.5f, 1), Y = -250 };
        if (ReadingIn(App.Device.Language) is { } reading)
            lines.Add(new Label(TextStyle.Banner with { Size = 80 }, reading));
        lines.Add(new LocalizingTitleText("tagline.json", TextStyle.Amount) { MaxWidth = 960 });
        Add(defaultTitle);
        Add(lines);
    }

    protected override void OnStart() => defaultTitle.ScaleTo(1, 0.6f, Ease.OutBack);
}

/// <summary>The cottage and its garden, behind the title.</summary>
public sealed class TitleBackground() : Backdrop("title/garden", cutsToWindow: false);

/// <summary>Marks something that only test builds would show.</summary>
public sealed class TestVersionText : Component
{
    protected override void OnCreate() => Node.Active = false;
}
