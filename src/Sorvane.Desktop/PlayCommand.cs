using System.CommandLine;
using System.CommandLine.Parsing;

namespace Sorvane.Desktop;

/// <summary>The game's command line.</summary>
sealed class PlayCommand : RootCommand
{
    const int CannotStart = 1, BadUsage = 2;

    readonly Option<string> dataDir = new("--data-dir")
    {
        Description = "Where the save, the settings and the log are kept.",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataFolder.Usual,
    };

    readonly Option<Uri?> server = new("--server")
    {
        Description = "Play on this server instead of the built-in one.",
        HelpName = "URL",
        CustomParser = ParseAddress,
    };

    readonly Option<string> language = new("--language")
    {
        Description = $"One of {Languages.Codes}. The system's language when left out.",
        HelpName = "CODE",
    };

    readonly Option<bool> offline = new("--offline") { Description = "Play as if there were no network." };
    readonly Option<bool> editor = new("--editor") { Description = "Open the level editor. Your own progress is left alone." };

    public PlayCommand() : base("Sorvane, a tile-matching puzzle in a sunny cottage garden.")
    {
        Add(dataDir);
        Add(server);
        Add(offline);
        Add(language);
        Add(editor);
        language.Validators.Add(given =>
        {
            if (given.Tokens is [var code] && Languages.FromCode(code.Value) == null)
                given.AddError($"'{code.Value}' is not one of the languages {Languages.Codes}.");
        });
        SetAction(Play);
    }

    public int Run(string[] args)
    {
        var given = Parse(args);
        return given.Errors is [var first, ..] ? Fail($"{first.Message} Try --help.", BadUsage) : given.Invoke();
    }

    int Play(ParseResult given)
    {
        try
        {
            DesktopGame.Run(new LaunchOptions(
                given.GetRequiredValue(dataDir),
                given.GetValue(server),
                given.GetValue(offline),
                Languages.FromCode(given.GetValue(language)),
                given.GetValue(editor)));
            return 0;
        }
        catch (LaunchException error)
        {
            return Fail(error.Message, CannotStart);
        }
    }

    static Uri? ParseAddress(ArgumentResult given)
    {
        // Without its closing slash, the last folder of a base address would be dropped from every request.
        var text = given.Tokens[0].Value;
        if (Uri.TryCreate(text.TrimEnd('/') + "/", UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return address;
        given.AddError($"'{text}' is not an http or https address.");
        return null;
    }

    static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine($"Sorvane: {message.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
