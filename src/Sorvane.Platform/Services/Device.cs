using System.Runtime.InteropServices;

namespace Sorvane.Platform.Services;

/// <summary>What the game may ask of the machine that it runs on. The host keeps the answers up to date.</summary>
public abstract class Device
{
    public static readonly Vec2 UsualScreenPixels = (540, 960);

    public SystemLanguage Language { get; set; } = SystemLanguage.English;
    public bool IsNetworkReachable { get; set; }

    /// <summary>
    /// Three numbers joined by dots, from the build's own properties. This and the system's name are only looked up when
    /// first asked for, since each costs the first frame a few milliseconds. The version is cut from the assembly's full
    /// name by hand: its name object, or parsing the numbers, would first set up the culture data.
    /// </summary>
    public string AppVersion { get => field ??= VersionIn(typeof(Device).Assembly.FullName!); set; }

    /// <summary>The first three numbers of the version in an assembly's full name, such as <c>Name, Version=1.2.3.0, ...</c>.</summary>
    public static string VersionIn(string fullName)
    {
        const string Key = "Version=";
        var start = fullName.IndexOf(Key, StringComparison.Ordinal) + Key.Length;
        var end = fullName.IndexOf(',', start) is var comma and >= 0 ? comma : fullName.Length;
        var numbers = fullName[start..end].Split('.');
        return string.Join('.', numbers.Take(3));
    }

    /// <summary>Random for each installation; it tells nothing about the machine.</summary>
    public string DeviceId { get; set; } = "headless";

    public string OperatingSystem { get => field ??= RuntimeInformation.OSDescription; set; }
    public int SystemMemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public Vec2 ScreenPixels { get; set; } = UsualScreenPixels;

    /// <summary>The strip above the safe area, in pixels.</summary>
    public float NotchPixels { get; set; }

    public float DotsPerInch { get; set; } = 96;
    public int RefreshRate { get; set; } = 60;
    public int TargetFrameRate { get; set; } = 60;
    public virtual bool KeepsScreenAwake { get; set; }

    public abstract string Clipboard { get; set; }

    /// <summary>Hands a link to the program that the system opens such links with.</summary>
    /// <returns>False where nothing took it, such as on a machine without a browser or a mail program.</returns>
    public abstract bool OpenUrl(string url);

    public abstract void SetWindowSize(int width, int height);

    /// <summary>Starts typing, with the input method's window beside the given pixels (y down); null ends it.</summary>
    public virtual void SetTextInput(Rect? pixels)
    {
    }
}
