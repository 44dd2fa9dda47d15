namespace Sorvane.Foundation.Widgets;

/// <summary>The version of this build.</summary>
public sealed class TextApplicationVersion(TextStyle style) : Label(style, $"{App.Device.AppVersion} VER");
