using System.Text.Json.Nodes;

namespace Sorvane.Tests.Server;

/// <summary>
/// The server and the table builder stand on the core alone, so that neither loads the screens nor carries a drawing,
/// sound or window library. What a project depends on is read from the build's own list, which also decides what is
/// published beside it.
/// </summary>
public sealed class CoreBoundaryTests
{
    static readonly string[] screenLibraries = ["SkiaSharp", "HarfBuzzSharp", "ShimSkiaSharp", "Svg.", "ExCSS", "NVorbis", "ppy.SDL"];
    static readonly string[] gameProjects = ["Sorvane", "Sorvane.Platform", "Sorvane.Desktop"];
    static readonly Dictionary<string, string[]> dependencies = ReadDependencies();

    [Theory]
    [InlineData("Sorvane.Core", null)]
    [InlineData("Sorvane.Server", "Microsoft.Data.Sqlite")]
    [InlineData("Sorvane.TableBuilder", "Sorvane.Core")]
    public void Reaches_no_screen_library(string project, string? expected)
    {
        var reached = Reached(project);

        if (expected != null)
            Assert.Contains(expected, reached);
        Assert.DoesNotContain(reached, IsOfTheScreens);
    }

    [Fact]
    public void The_platform_layer_is_seen_to_draw()
    {
        var reached = Reached("Sorvane.Platform");

        Assert.Contains("SkiaSharp", reached);
        Assert.Contains("Sorvane.Core", reached);
    }

    static bool IsOfTheScreens(string name) =>
        gameProjects.Contains(name) || screenLibraries.Any(library => name.StartsWith(library, StringComparison.Ordinal));

    /// <summary>Every package and project that this one depends on, directly or through others.</summary>
    static HashSet<string> Reached(string project)
    {
        Assert.True(dependencies.ContainsKey(project), $"The build lists no {project}.");
        HashSet<string> reached = [];
        Queue<string> pending = new([project]);
        while (pending.TryDequeue(out var next))
        {
            foreach (var name in dependencies.GetValueOrDefault(next, []))
            {
                if (reached.Add(name))
                    pending.Enqueue(name);
            }
        }
        return reached;
    }

    /// <summary>Each library of the tests' build, by name, with the names of those that it depends on.</summary>
    static Dictionary<string, string[]> ReadDependencies()
    {
        var file = Path.ChangeExtension(typeof(CoreBoundaryTests).Assembly.Location, ".deps.json");
        var targets = JsonNode.Parse(File.ReadAllText(file))!["targets"]!.AsObject();
        return targets.Single().Value!.AsObject().ToDictionary(
            library => library.Key.Split('/')[0],
            library => library.Value?["dependencies"]?.AsObject().Select(dependency => dependency.Key).ToArray() ?? []);
    }
}
