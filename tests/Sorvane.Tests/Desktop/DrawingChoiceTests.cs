/*
 * Covers how the game picks between drawing with OpenGL and on the CPU: telling a software
 * renderer by its name, reading the setting, and remembering an earlier finding in the data
 * folder. Remember stores the renderer together with its library files, and Choose consults that
 * finding when the setting is Auto, dropping it once those files no longer match. The Scratch
 * folder holds both the finding and the pretend libraries, so a test can alter either one.
 */
using Microsoft.Extensions.Configuration;
using Sorvane.Desktop;
using Sorvane.Desktop.Sdl;

namespace Sorvane.Tests.Desktop;

public class DrawingChoiceTests
{
    /// <summary>
    /// The AMD row also mentions LLVM yet is hardware, so that word alone must not decide. A null
    /// name counts as not software.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49)", false)]
    [InlineData("Apple M1", false)]
    [InlineData(null, false)]
    public void An_opengl_that_draws_on_the_cpu_is_told_by_its_name(string? renderer, bool isSoftware) =>
        Assert.Equal(isSoftware, GameWindow.IsSoftware(renderer));

    [Theory]
    [InlineData("cpu", Drawing.Cpu, false)]
    [InlineData("CPU", Drawing.Cpu, false)]
    [InlineData("opengl", Drawing.OpenGl, false)]
    [InlineData("OpenGL", Drawing.OpenGl, false)]
    [InlineData("auto", Drawing.Auto, false)]
    [InlineData(null, Drawing.Auto, false)]
    [InlineData("vulkan", Drawing.Auto, true)]
    public void The_drawing_setting_is_read_without_regard_to_case_and_an_unknown_one_is_warned_of(
        string? given, Drawing expected, bool warns)
    {
        var settings = new ConfigurationBuilder().AddInMemoryCollection([new("Drawing", given)]).Build();
        var (drawing, warning) = DrawingChoice.Asked(Task.FromResult<IConfiguration>(settings));
        Assert.Equal(expected, drawing);
        // A null warning makes the left side false, so a row without a warning passes when none is
        // given. The vulkan row needs the given value in quotes within the text.
        Assert.Equal(warns, warning?.Contains($"\"{given}\"") == true);
    }

    /// <summary>
    /// A faulted settings task must not throw from here: Asked answers Auto with a null warning.
    /// </summary>
    [Fact]
    public void A_settings_file_that_cannot_be_read_leaves_the_choice_to_the_game() =>
        Assert.Equal((Drawing.Auto, null), DrawingChoice.Asked(Task.FromException<IConfiguration>(new LaunchException("damaged"))));

    [Fact]
    public void Once_software_opengl_has_been_found_later_starts_draw_on_the_cpu_unless_opengl_is_asked_for()
    {
        using var folder = new Scratch();
        var choice = new DrawingChoice(folder.Path);
        Assert.Equal((Drawing.Auto, ""), choice.Choose(Drawing.Auto));

        choice.Remember(new SoftwareOpenGl("llvmpipe (LLVM 15.0.6, 256 bits)", [folder.Library("libGL.so.1"), folder.Library("swrast_dri.so")]));
        var (drawing, reason) = choice.Choose(Drawing.Auto);
        Assert.Equal(Drawing.Cpu, drawing);
        Assert.Contains("llvmpipe (LLVM 15.0.6, 256 bits), found at an earlier start", reason);
        // A remembered finding steers Auto alone. An explicit OpenGl still wins over it, and an
        // explicit Cpu gives the settings as its reason and not the finding.
        Assert.Equal((Drawing.OpenGl, ""), choice.Choose(Drawing.OpenGl));
        Assert.Equal((Drawing.Cpu, "as the settings ask"), choice.Choose(Drawing.Cpu));
    }

    /// <summary>
    /// Each action is handed the path of the driver library. The last two reach the finding through
    /// Finding(path), since it lies in the same folder.
    /// </summary>
    public static TheoryData<string, Action<string>> Changes => new()
    {
        { "a library updated in place", path => File.SetLastWriteTimeUtc(path, File.GetLastWriteTimeUtc(path).AddMinutes(1)) },
        { "a library of another size", path => File.AppendAllText(path, "more") },
        { "a library taken away", File.Delete },
        { "a finding that names no library, as older starts kept it", path => File.WriteAllText(Finding(path), "llvmpipe") },
        { "a damaged finding", path => File.AppendAllText(Finding(path), "12\tsoon\n") },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_finding_is_looked_at_again_once_the_opengl_it_came_from_has_changed(string change, Action<string> make)
    {
        using var folder = new Scratch();
        var choice = new DrawingChoice(folder.Path);
        // The library is described before the change is made, so Remember keeps the old state and
        // the next Choose has something to differ from.
        var driver = folder.Library("swrast_dri.so");
        choice.Remember(new SoftwareOpenGl("llvmpipe", [folder.Library("libGL.so.1"), driver]));
        Assert.Equal(Drawing.Cpu, choice.Choose(Drawing.Auto).Drawing);

        make(driver.Path);

        Assert.True(choice.Choose(Drawing.Auto) == (Drawing.Auto, ""), change);
        Assert.False(File.Exists(Finding(driver.Path)), "The stale finding is let go of.");
    }

    /// <summary>
    /// Names libglapi and libglib both begin with libgl, but the second has nothing to do with
    /// OpenGL, so that prefix alone is too wide a test.
    /// </summary>
    [Theory]
    [InlineData("/usr/lib/x86_64-linux-gnu/libGL.so.1.7.0", true)]
    [InlineData("/usr/lib/x86_64-linux-gnu/libGLX_mesa.so.0.0.0", true)]
    [InlineData("/usr/lib/x86_64-linux-gnu/libEGL_nvidia.so.0", true)]
    [InlineData("/usr/lib/x86_64-linux-gnu/libglapi.so.0.0.0", true)]
    [InlineData("/usr/lib/x86_64-linux-gnu/dri/swrast_dri.so", true)]
    [InlineData("/usr/lib/x86_64-linux-gnu/libgallium-24.2.8.so", true)]
    [InlineData("C:\\Windows\\System32\\opengl32.dll", true)]
    [InlineData("/System/Library/Frameworks/OpenGL.framework/Versions/A/OpenGL", true)]
    [InlineData("/usr/lib/x86_64-linux-gnu/libglib-2.0.so.0", false)]
    [InlineData("/usr/lib/x86_64-linux-gnu/libSDL3.so.0", false)]
    public void The_libraries_of_opengl_are_told_by_their_names(string file, bool isOpenGl) =>
        Assert.Equal(isOpenGl, DrawingChoice.IsOpenGl(file));

    [Fact]
    public void A_driver_that_draws_on_the_cpu_is_handed_what_is_queued_after_every_fifty_drawings()
    {
        var parts = 0;
        var frame = new FrameInParts(() => parts++);
        // One drawing short of three full parts has ended two of them, and the next completes the
        // third. With fifty to a part, that is 149 drawings and then 150.
        for (var i = 0; i < 3 * FrameInParts.DrawingsInAPart - 1; i++)
            frame.Drew();
        Assert.Equal(2, parts);

        frame.Drew();
        Assert.Equal(3, parts);
    }

    static string Finding(string library) => System.IO.Path.Combine(System.IO.Path.GetDirectoryName(library)!, DrawingChoice.FindingName);

    /// <summary>A data folder that also holds stand-ins for the libraries of an OpenGL.</summary>
    sealed class Scratch : IDisposable
    {
        readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("sorvane-drawing-");

        /// <summary>
        /// Inside Scratch this property hides the Path class, so the code below has to write
        /// System.IO.Path in full.
        /// </summary>
        public string Path => folder.FullName;

        /// <summary>
        /// The file must exist before LibraryFile.Of describes it, because the result can be null
        /// and is unwrapped here without a check. Its content is its own name, so appending to it
        /// changes the size.
        /// </summary>
        public LibraryFile Library(string name)
        {
            var path = System.IO.Path.Combine(Path, name);
            File.WriteAllText(path, name);
            return LibraryFile.Of(path)!.Value;
        }

        public void Dispose() => folder.Delete(recursive: true);
    }
}
