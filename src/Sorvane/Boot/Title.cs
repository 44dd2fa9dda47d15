using Sorvane.Platform.Services;

namespace Sorvane.Boot;

/// <summary>
/// The logo and its tagline. A language with a script of its own has a title of its own, the logo with the name's reading
/// under it, shown only on a device in that language; every other language shows the logo alone.
/// </summary>
public sealed class Title : Node
{
    /// <summary>Where the lines under the logo begin.</summary>
    public const float LinesTop = -250;

    /// <summary>
    /// The titles of their own, each of one language. A list rather than a dictionary by language, whose code would be
    /// compiled while the title waits.
    /// </summary>
    public readonly TitleArt[] titleObjects =
    [
        new(SystemLanguage.Korean, "소르베인"),
        new(SystemLanguage.Japanese, "ソルヴェイン"),
        new(SystemLanguage.ChineseTraditional, "索凡花園"),
        new(SystemLanguage.Thai, "ซอร์เวน"),
    ];

    /// <summary>The title of every language without one of its own.</summary>
    public readonly TitleArt defaultTitle = new();

    readonly LocalizingTitleText tagline = new("tagline.json", TextStyle.Amount) { MaxWidth = 960, Pivot = (0.5f, 1), Y = LinesTop };
    TitleArt shown;

    public Title()
    {
        foreach (var title in titleObjects)
            Add(title);
        Add(defaultTitle);
        Add(tagline);
        shown = defaultTitle;
    }

    // Before the title is first drawn, which may be before its first frame.
    protected override void OnCreate()
    {
        shown = defaultTitle;
        foreach (var title in titleObjects)
        {
            title.Active = title.language == App.Device.Language;
            if (title.Active)
                shown = title;
        }
        defaultTitle.Active = shown == defaultTitle;
    }

    protected override void OnStart() => shown.logo.ScaleTo(1, 0.6f, Ease.OutBack);

    // The tagline follows the reading, where the title shown has one.
    protected override void Arrange()
    {
        var top = LinesTop - (shown.reading?.Height ?? 0);
        if (Math.Abs(tagline.Y - top) > 0.01f)
            tagline.Y = top;
    }
}

/// <summary>One language's title: the logo, and under it the name's reading when the language has one.</summary>
public sealed class TitleArt : Node
{
    /// <summary>The language that shows it; none for the title of every other language.</summary>
    public readonly SystemLanguage language;

    public readonly Picture logo = new("title/logo") { Scale = 0.8f };

    /// <summary>The name as the language writes it.</summary>
    public readonly Label? reading;

    public TitleArt(SystemLanguage language = SystemLanguage.Unknown, string? reading = null)
    {
        this.language = language;
        Add(logo);
        if (reading == null)
            return;
        this.reading = new Label(TextStyle.Banner with { Size = 80 }, reading)
        {
            Font = Font.For(language),
            Pivot = (0.5f, 1),
            Y = Title.LinesTop,
        };
        Add(this.reading);
    }
}

/// <summary>The cottage and its garden, behind the title.</summary>
public sealed class TitleBackground() : Backdrop("title/garden", cutsToWindow: false);

/// <summary>Marks something that only test builds would show.</summary>
public sealed class TestVersionText : Component
{
    protected override void OnCreate() => Node.Active = false;
}
