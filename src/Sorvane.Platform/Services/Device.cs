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
    /// first asked for: the title needs neither, and each costs its first frame a few milliseconds.
    /// </summary>
    public string AppVersion { get => field ??= typeof(Device).Assembly.GetName().Version!.ToString(3); set; }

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

    public abstract void OpenUrl(string url);

    public abstract void SetWindowSize(int width, int height);

    /// <summary>Starts typing, with the input method's window beside the given pixels (y down); null ends it.</summary>
    public virtual void SetTextInput(Rect? pixels)
    {
    }
}
