using Sorvane.Platform.Services;

namespace Sorvane.Platform.Hosting;

/// <summary>A device whose answers a test sets, and which remembers what was asked of it. It starts offline.</summary>
public sealed class HeadlessDevice : Device
{
    public override string Clipboard { get; set; } = "";
    public List<string> OpenedUrls { get; } = [];

    /// <summary>Whether a link that is asked for is taken, as by a browser; it is remembered either way.</summary>
    public bool OpensLinks { get; set; } = true;

    public override bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return OpensLinks;
    }

    public override void SetWindowSize(int width, int height) => ScreenPixels = (width, height);
}
