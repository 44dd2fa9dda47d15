/*
 * Checks the start of the play command: reading its arguments, refusing a launch, and wrapping the
 * text of an error box. PlayCommand.Plainly handles simple command lines without the parser and
 * returns null for the rest, so the two must agree wherever it does answer. Start turns a launch
 * refusal into exit code 1 and passes the message to the replaceable ShowInBox delegate.
 */
using Sorvane.Desktop;
using Sorvane.Desktop.Sdl;

namespace Sorvane.Tests.Desktop;

public class PlayCommandTests
{
    [Theory]
    [InlineData]
    [InlineData("--data-dir", "/home/someone/games/sorvane")]
    [InlineData("--data-dir", "relative folder")]
    public void The_usual_command_lines_are_read_as_the_parser_reads_them(params string[] args)
    {
        var command = new PlayCommand();
        var parsed = command.Parse(args);

        Assert.Empty(parsed.Errors);
        Assert.Equal(command.Read(parsed), PlayCommand.Plainly(args));
    }

    /// <summary>
    /// A leading slash does not by itself send a value to the parser: /home/someone/games/sorvane
    /// is read plainly above, while /? is not.
    /// </summary>
    [Theory]
    [InlineData("--offline")]
    [InlineData("--data-dir", "--offline")]
    [InlineData("--data-dir", "@answers.rsp")]
    [InlineData("--data-dir", "-h")]
    [InlineData("--data-dir", "/?")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir=/somewhere")]
    [InlineData("--data-dir")]
    [InlineData("[diagram]", "--data-dir", "/somewhere")]
    [InlineData("--data-dir", "/somewhere", "--language", "ko")]
    [InlineData("--help")]
    public void Anything_else_is_left_to_the_parser(params string[] args) => Assert.Null(PlayCommand.Plainly(args));

    [Fact]
    public void Each_refusal_of_the_data_folder_or_the_settings_is_told_in_a_message_box_too()
    {
        var scratch = Directory.CreateTempSubdirectory("sorvane-launch-");
        var shown = new List<string>();
        var usual = PlayCommand.ShowInBox;
        // ShowInBox is static and shared, so the finally block must put the usual one back. Until
        // then messages collect in the list, in the order of the starts, and no box opens.
        PlayCommand.ShowInBox = shown.Add;
        try
        {
            var file = Path.Combine(scratch.FullName, "a-file");
            File.WriteAllText(file, "");
            Assert.Equal(1, PlayCommand.Start(["--data-dir", Path.Combine(file, "data")]));
            Assert.Contains("cannot be written to", Assert.Single(shown));

            var data = Path.Combine(scratch.FullName, "data");
            // Its id is written before it lets go of the folder, as in a run of the game.
            using (var running = new DataFolder(data))
            {
                Assert.Equal(1, PlayCommand.Start(["--data-dir", data]));
                _ = running.DeviceId;
            }
            Assert.Contains("already running", shown[1]);

            File.WriteAllText(Path.Combine(data, "settings.json"), "{\n  \"Drawing\": cpu\n}\n");
            Assert.Equal(1, PlayCommand.Start(["--data-dir", data]));
            // Columns count from 1: two spaces, nine characters of "Drawing" with its quotes, a
            // colon and a space fill 13, so the bare cpu begins at 14.
            Assert.Contains($"'{Path.Combine(data, "settings.json")}' cannot be read at line 2, column 14:", shown[2]);
            Assert.Equal(3, shown.Count);
        }
        finally
        {
            PlayCommand.ShowInBox = usual;
            DeleteOnceWritten(scratch);
        }
    }

    /// <summary>A refused start leaves the title's pixels to be written to the data folder behind it, as a game does.</summary>
    static void DeleteOnceWritten(DirectoryInfo folder)
    {
        // Nineteen failed tries each wait 50 ms, just under a second in all. On the twentieth the
        // filter no longer matches and the IOException fails the test.
        for (var tries = 1; ; tries++)
        {
            try
            {
                folder.Delete(recursive: true);
                return;
            }
            catch (IOException) when (tries < 20)
            {
                Thread.Sleep(50);
            }
        }
    }

    [Fact]
    public void A_message_box_breaks_its_text_at_spaces_and_leaves_a_long_path_whole()
    {
        const string Path = "/home/someone/a/very/long/folder/name/that/fills/a/line/settings.json";
        // With a width of 24, "cannot be read at line" takes 22 and adding " 2," would make 25, so
        // the line breaks there. The path is longer than the width and gets a line to itself.
        var lines = ErrorBox.Wrap($"The settings file {Path} cannot be read at line 2, column 14.", 24).Split('\n');

        Assert.Equal(["The settings file", Path, "cannot be read at line", "2, column 14."], lines);
    }
}
