using Microsoft.Extensions.Configuration;
using Sorvane.Desktop;
using Sorvane.Desktop.Sdl;

namespace Sorvane.Tests.Desktop;

public class DrawingChoiceTests
{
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
    [InlineData("cpu", Drawing.Cpu)]
    [InlineData("CPU", Drawing.Cpu)]
    [InlineData("opengl", Drawing.OpenGl)]
    [InlineData("OpenGL", Drawing.OpenGl)]
    [InlineData("auto", Drawing.Auto)]
    [InlineData("vulkan", Drawing.Auto)]
    [InlineData(null, Drawing.Auto)]
    public void The_drawing_setting_is_read_without_regard_to_case(string? given, Drawing expected)
    {
        var settings = new ConfigurationBuilder().AddInMemoryCollection([new("Drawing", given)]).Build();
        Assert.Equal(expected, DesktopHost.DrawingOf(Task.FromResult<IConfiguration>(settings)));
    }

    [Fact]
    public void A_settings_file_that_cannot_be_read_leaves_the_choice_to_the_game() =>
        Assert.Equal(Drawing.Auto, DesktopHost.DrawingOf(Task.FromException<IConfiguration>(new LaunchException("damaged"))));

    [Fact]
    public void Once_software_opengl_has_been_found_later_starts_draw_on_the_cpu_unless_opengl_is_asked_for()
    {
        var folder = Directory.CreateTempSubdirectory("sorvane-drawing-");
        try
        {
            var found = Path.Combine(folder.FullName, "software-opengl");
            Assert.Equal(Drawing.Auto, DesktopGame.ChooseDrawing(Drawing.Auto, found).Drawing);

            File.WriteAllText(found, "llvmpipe (LLVM 15.0.6, 256 bits)");
            var (drawing, reason) = DesktopGame.ChooseDrawing(Drawing.Auto, found);
            Assert.Equal(Drawing.Cpu, drawing);
            Assert.Contains("llvmpipe", reason);
            Assert.Equal(Drawing.OpenGl, DesktopGame.ChooseDrawing(Drawing.OpenGl, found).Drawing);
            Assert.Equal((Drawing.Cpu, "as the settings ask"), DesktopGame.ChooseDrawing(Drawing.Cpu, found));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
