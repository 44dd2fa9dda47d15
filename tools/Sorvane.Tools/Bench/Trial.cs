using System.Diagnostics;
using System.Globalization;
using SkiaSharp;
using Sorvane.Desktop;
using Sorvane.Desktop.Sdl;

namespace Sorvane.Tools.Bench;

/// <summary>The side of a trial that runs in its own process, and reports by printing lines of <c>name=value</c>.</summary>
static class Trial
{
    public const string Verb = "bench-trial", LogName = "sorvane.log";
    public const string Bare = "bare", Frames = "frames", Rest = "rest", Memory = "memory";

    /// <summary>Reported by every trial: 1 when its window was drawn with OpenGL, 0 when on the CPU.</summary>
    public const string DrawsWithOpenGl = "openGl";

    /// <summary>The most that the process has had resident so far.</summary>
    public static double PeakMegabytes
    {
        get
        {
            using var self = Process.GetCurrentProcess();
            return self.PeakWorkingSet64 / (1024.0 * 1024);
        }
    }

    /// <param name="drawing">For the bare window, which reads no settings. The game reads it from its data folder.</param>
    public static int RunHere(string trial, string dataFolder, string stages, string drawing)
    {
        if (trial == Bare)
            BareWindow.Run(dataFolder, Enum.Parse<Drawing>(drawing));
        else if (trial == Frames)
            FrameTrial.Run(dataFolder);
        else if (trial == Rest)
            RestTrial.Run(dataFolder);
        else
            MemoryTrial.Run(dataFolder, int.Parse(stages, CultureInfo.InvariantCulture));
        return 0;
    }

    public static void ReportDrawing(GRContext? gpu) => Report(DrawsWithOpenGl, gpu == null ? 0 : 1);

    public static void Report(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name}={value}"));
}
