using System.CommandLine;
using System.CommandLine.Parsing;
using Sorvane.Desktop.Sdl;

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

    /// <summary>Shows the player a message in a box, after it has gone to standard error. A test puts a recorder here.</summary>
    internal static Action<string> ShowInBox { get; set; } = message => ErrorBox.Show(GameDefine.gameName, message);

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

    /// <summary>Plays, or tells what is wrong with the command line.</summary>
    public static int Start(string[] args) =>
        Plainly(args) is { } options ? Play(options) : new PlayCommand().Run(args);

    public int Run(string[] args)
    {
        var given = Parse(args);
        return given.Errors is [var first, ..] ? Fail($"{first.Message} Try --help.", BadUsage) : given.Invoke();
    }

    /// <summary>
    /// What the game is usually started with, read without the parser, whose own start would keep the first frame
    /// waiting a while. Null for anything else, which the parser reads.
    /// </summary>
    internal static LaunchOptions? Plainly(string[] args) => args switch
    {
        [] => new LaunchOptions(DataFolder.Usual, null, false, null, false),
        ["--data-dir", var folder] when IsPlainValue(folder) => new LaunchOptions(folder, null, false, null, false),
        _ => null,
    };

    // The parser gives a meaning of its own to a word that starts like an option, a response file or a call for help.
    static bool IsPlainValue(string value) =>
        value.Length > 0 && value[0] is not ('-' or '@' or '[') && value is not ("/?" or "/h" or "/help");

    internal LaunchOptions Read(ParseResult given) => new(
        given.GetRequiredValue(dataDir),
        given.GetValue(server),
        given.GetValue(offline),
        Languages.FromCode(given.GetValue(language)),
        given.GetValue(editor));

    int Play(ParseResult given) => Play(Read(given), byParser: true);

    static int Play(LaunchOptions options, bool byParser = false)
    {
        try
        {
            DesktopGame.Run(options);
            return 0;
        }
        catch (LaunchException error)
        {
            var exitCode = Fail(error.Message, CannotStart);
            if (error.IsShownInBox)
                ShowInBox(error.Message);
            return exitCode;
        }
        catch (Exception error) when (!byParser)
        {
            // As the parser reports what its action throws.
            Console.Error.WriteLine($"Unhandled exception: {error}");
            return CannotStart;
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
