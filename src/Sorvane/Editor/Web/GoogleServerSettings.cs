namespace Sorvane.Editor.Web;

/// <summary>The web client's settings asset. It holds nothing: the address is the setting EditorUrl.</summary>
public sealed class GoogleServerSettings
{
    public const string settingsFile = "GoogleServerSettings";

    public static GoogleServerSettings Instance => App.StaticObject(() => new GoogleServerSettings());
}
