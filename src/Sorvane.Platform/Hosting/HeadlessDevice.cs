using Sorvane.Platform.Services;

namespace Sorvane.Platform.Hosting;

/// <summary>A device whose answers a test sets, and which remembers what was asked of it. It starts offline.</summary>
public sealed class HeadlessDevice : Device
{
    public override string Clipboard { get; set; } = "";
    public List<string> OpenedUrls { get; } = [];

    public override void OpenUrl(string url) => OpenedUrls.Add(url);

    public override void SetWindowSize(int width, int height) => ScreenPixels = (width, height);
}
