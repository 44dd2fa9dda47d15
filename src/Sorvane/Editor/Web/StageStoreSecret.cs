namespace Sorvane.Editor.Web;

/// <summary>
/// The secret of the stage store of the server that runs inside this process. It is made anew for each run and handed to
/// this process's editor alone, which saves there with nothing to set up.
/// </summary>
public sealed class StageStoreSecret(string value)
{
    public string Value => value;

    static StageStoreSecret? Current => Application.Current.Host.Services.Find<StageStoreSecret>();

    /// <summary>Where the editor's client loads and saves: the setting EditorUrl, else the store of the server in use.</summary>
    internal static string Endpoint => App.Settings["EditorUrl"] ?? (Current is { } secret ? $"editor/{secret.Value}" : "editor");

    // Whatever logs this object must not log the secret.
    public override string ToString() => nameof(StageStoreSecret);
}
