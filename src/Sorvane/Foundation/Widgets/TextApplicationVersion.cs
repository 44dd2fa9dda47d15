namespace Sorvane.Foundation.Widgets;

public sealed class TextApplicationVersion(TextStyle style) : Label(style, $"{App.Device.AppVersion} VER");
