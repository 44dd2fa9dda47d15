/*
 * Shows one snapshot through the game's own window class for 120 frames, with none of the game's
 * logic, to give the bench a baseline. The drawing report comes before the loop and the peak after
 * it, so the peak covers the window, the picture and all frames.
 */
using SkiaSharp;
using Sorvane.Desktop;
using Sorvane.Desktop.Sdl;
using Sorvane.Platform.Services;
using static SDL.SDL3;

namespace Sorvane.Tools.Bench;

/// <summary>The yardstick: the game's window with nothing but SDL and Skia behind it, showing one picture.</summary>
static class BareWindow
{
    const int FrameCount = 120;

    public static void Run(string dataFolder, Drawing drawing)
    {
        using var window = new GameWindow();
        window.Open("Bare window", Device.UsualScreenPixels, () => (drawing, "as the bench asks"));
        Trial.ReportDrawing(window.Gpu);

        using var surface = SKSurface.Create(new SKImageInfo(window.PixelSize.Width, window.PixelSize.Height));
        surface.Canvas.Clear(SKColors.SkyBlue);
        using var picture = surface.Snapshot();
        for (var frame = 0; frame < FrameCount; frame++)
        {
            SDL_PumpEvents();
            window.BeginFrame().DrawImage(picture, 0, 0, SKSamplingOptions.Default);
            window.ShowFrame();
            // Written only after the first ShowFrame has returned, and once per run, so the note
            // marks a frame already handed over.
            if (frame == 0)
                File.AppendAllText(Path.Combine(dataFolder, Trial.LogName), DesktopGame.FirstFrameNote);
        }
        Trial.Report("peak", Trial.PeakMegabytes);
    }
}
