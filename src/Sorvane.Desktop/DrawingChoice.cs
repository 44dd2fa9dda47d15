using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Microsoft.Extensions.Configuration;

namespace Sorvane.Desktop;

/// <summary>How a window is drawn in. By itself it is OpenGL, unless that too is drawn on the CPU.</summary>
public enum Drawing
{
    Auto,
    OpenGl,
    Cpu,
}

/// <summary>An OpenGL found to draw on the CPU: what it calls itself, and the files it was loaded from.</summary>
public sealed record SoftwareOpenGl(string Renderer, IReadOnlyList<LibraryFile> Libraries);

/// <summary>What tells one copy of a library from another: a driver installed or updated later changes one of these.</summary>
public readonly record struct LibraryFile(string Path, long Size, DateTime Modified)
{
    /// <summary>Null when there is no such file.</summary>
    public static LibraryFile? Of(string path)
    {
        var file = new FileInfo(path);
        return file.Exists ? new LibraryFile(file.FullName, file.Length, file.LastWriteTimeUtc) : null;
    }
}

/// <summary>
/// What the window draws with, and why: the <c>Drawing</c> setting, and what an earlier start found of this machine's
/// OpenGL. Once OpenGL is loaded, its libraries stay for the life of the process, and those of one that draws on the CPU
/// weigh about 60 MB; Skia's own drawing on the CPU needs none of that. So when such an OpenGL has been found, later
/// starts draw on the CPU without loading it, for as long as the files it was loaded from are the same. A driver
/// installed or updated since then is tried at the next start.
/// </summary>
sealed class DrawingChoice(string dataFolder)
{
    /// <summary>The file in the data folder that holds the finding.</summary>
    public const string FindingName = "software-opengl";

    const string Setting = "Drawing";

    readonly string findingFile = Path.Combine(dataFolder, FindingName);

    /// <summary>What was wrong with the setting, for the log once there is one.</summary>
    public string? Warning { get; private set; }

    public static string OnlySoftware(string? renderer) => $"since the only OpenGL here draws on the CPU too ({renderer})";

    /// <summary>Asked once the settings have been read, while the window opens.</summary>
    public (Drawing Drawing, string Reason) Choose(Task<IConfiguration> settings)
    {
        (var asked, Warning) = Asked(settings);
        return Choose(asked);
    }

    internal (Drawing Drawing, string Reason) Choose(Drawing asked)
    {
        if (asked == Drawing.Cpu)
            return (asked, "as the settings ask");
        if (asked == Drawing.OpenGl || ReadFinding() is not { } found)
            return (asked, "");
        return (Drawing.Cpu, $"since the only OpenGL here draws on the CPU too ({found.Renderer}, found at an earlier start)");
    }

    /// <summary>The <c>Drawing</c> setting, with a warning for a value that it does not know; by itself when the settings cannot be read.</summary>
    internal static (Drawing Drawing, string? Warning) Asked(Task<IConfiguration> settings)
    {
        string? given;
        try
        {
            given = settings.GetAwaiter().GetResult()[Setting];
        }
        catch (LaunchException)
        {
            // The title says what is wrong with the file.
            given = null;
        }
        return given?.ToLowerInvariant() switch
        {
            null or "" or "auto" => (Drawing.Auto, null),
            "opengl" => (Drawing.OpenGl, null),
            "cpu" => (Drawing.Cpu, null),
            _ => (Drawing.Auto, $"The setting {Setting} is \"{given}\", which is none of auto, opengl and cpu, so the game chooses."),
        };
    }

    /// <summary>Keeps the finding for the next start. If it cannot be kept, the next start looks again.</summary>
    public void Remember(SoftwareOpenGl found)
    {
        var lines = found.Libraries.Select(library =>
            string.Create(CultureInfo.InvariantCulture, $"{library.Size}\t{library.Modified.Ticks}\t{library.Path}"));
        try
        {
            File.WriteAllLines(findingFile, [found.Renderer, .. lines]);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>
    /// The OpenGL libraries that this process has loaded: the dispatcher and the driver behind it, found by their names.
    /// Read while OpenGL is loaded, since it may be let go of once the window has turned to the CPU. None where the
    /// system will not list them, and then the next start looks again.
    /// </summary>
    public static IReadOnlyList<LibraryFile> LoadedOpenGl()
    {
        try
        {
            using var process = Process.GetCurrentProcess();
            return [.. process.Modules.Cast<ProcessModule>()
                .Select(module => module.FileName)
                .Where(IsOpenGl)
                .Distinct()
                .Select(LibraryFile.Of)
                .OfType<LibraryFile>()];
        }
        catch (Exception error) when (error is Win32Exception or NotSupportedException or IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>The GL and EGL libraries and their vendors' (libGLX_mesa, libEGL_nvidia), Mesa's drivers, and the system's OpenGL elsewhere.</summary>
    internal static bool IsOpenGl(string file)
    {
        var name = Path.GetFileName(file);
        return name.StartsWith("libGL", StringComparison.Ordinal) || name.StartsWith("libEGL", StringComparison.Ordinal)
            || name.StartsWith("libglapi", StringComparison.Ordinal) || name.Contains("_dri.", StringComparison.Ordinal)
            || name.Contains("gallium", StringComparison.OrdinalIgnoreCase) || name.Contains("opengl", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// The finding, while every library that it names is as it was. One that names none, as an older start wrote it, or
    /// that cannot be read, is let go of, and OpenGL is looked at again.
    /// </summary>
    SoftwareOpenGl? ReadFinding()
    {
        if (!File.Exists(findingFile))
            return null;
        try
        {
            var lines = File.ReadAllLines(findingFile);
            var libraries = lines.Skip(1).Select(ParseLibrary).ToList();
            if (lines.Length > 1 && libraries.All(library => library != null && LibraryFile.Of(library.Value.Path) == library))
                return new SoftwareOpenGl(lines[0].Trim(), [.. libraries.OfType<LibraryFile>()]);
            File.Delete(findingFile);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
        return null;
    }

    static LibraryFile? ParseLibrary(string line) =>
        line.Split('\t', 3) is [var size, var ticks, var path]
        && long.TryParse(size, CultureInfo.InvariantCulture, out var bytes)
        && long.TryParse(ticks, CultureInfo.InvariantCulture, out var time)
        && time >= DateTime.MinValue.Ticks && time <= DateTime.MaxValue.Ticks
            ? new LibraryFile(path, bytes, new DateTime(time, DateTimeKind.Utc))
            : null;
}
