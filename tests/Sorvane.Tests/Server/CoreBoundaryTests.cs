using System.Reflection;
using Sorvane.Game.Stages;
using Sorvane.Server;
using Sorvane.TableBuilder;

namespace Sorvane.Tests.Server;

/// <summary>
/// The server and the table builder stand on the core alone, so that neither loads the screens nor carries a drawing,
/// sound or window library.
/// </summary>
public sealed class CoreBoundaryTests
{
    static readonly string[] screenLibraries = ["SkiaSharp", "HarfBuzzSharp", "ShimSkiaSharp", "Svg.", "ExCSS", "NVorbis", "SDL"];
    static readonly string[] gameAssemblies = ["Sorvane", "Sorvane.Platform", "Sorvane.Desktop"];

    [Theory]
    [InlineData(typeof(MapData), "System.Text.Json")]
    [InlineData(typeof(GameServer), "Microsoft.Data.Sqlite")]
    [InlineData(typeof(TableSet), "Sorvane.Core")]
    public void Reaches_no_screen_library(Type inAssembly, string expected)
    {
        var reached = Reached(inAssembly.Assembly);

        Assert.Contains(expected, reached);
        Assert.DoesNotContain(reached, IsOfTheScreens);
    }

    [Fact]
    public void The_platform_layer_is_seen_to_draw()
    {
        var reached = Reached(typeof(Node).Assembly);

        Assert.Contains("SkiaSharp", reached);
        Assert.Contains("Sorvane.Core", reached);
    }

    static bool IsOfTheScreens(string name) =>
        gameAssemblies.Contains(name) || screenLibraries.Any(library => name.StartsWith(library, StringComparison.Ordinal));

    /// <summary>The names of every assembly that this one references, directly or through others, leaving out the framework's.</summary>
    static HashSet<string> Reached(Assembly start)
    {
        HashSet<string> reached = [];
        Queue<Assembly> pending = new([start]);
        while (pending.TryDequeue(out var assembly))
        {
            foreach (var name in assembly.GetReferencedAssemblies())
            {
                if (name.Name is not { } found || !reached.Add(found) || IsFramework(found))
                    continue;
                pending.Enqueue(Assembly.Load(name));
            }
        }
        return reached;
    }

    static bool IsFramework(string name) => name is "netstandard" or "mscorlib" || name.StartsWith("System.", StringComparison.Ordinal);
}
