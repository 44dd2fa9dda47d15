using Sorvane.Desktop;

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
    public void A_data_folder_that_cannot_be_written_is_told_in_a_message_box_too_but_a_second_copy_only_on_standard_error()
    {
        var scratch = Directory.CreateTempSubdirectory("sorvane-launch-");
        var shown = new List<string>();
        var usual = PlayCommand.ShowInBox;
        PlayCommand.ShowInBox = shown.Add;
        try
        {
            var file = Path.Combine(scratch.FullName, "a-file");
            File.WriteAllText(file, "");
            Assert.Equal(1, PlayCommand.Start(["--data-dir", Path.Combine(file, "data")]));
            Assert.Contains("cannot be written to", Assert.Single(shown));

            // The copy that runs already has its window on the screen.
            using (new DataFolder(Path.Combine(scratch.FullName, "data")))
                Assert.Equal(1, PlayCommand.Start(["--data-dir", Path.Combine(scratch.FullName, "data")]));
            Assert.Single(shown);
        }
        finally
        {
            PlayCommand.ShowInBox = usual;
            scratch.Delete(recursive: true);
        }
    }
}
