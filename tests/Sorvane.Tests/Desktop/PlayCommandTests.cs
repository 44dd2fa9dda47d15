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
}
