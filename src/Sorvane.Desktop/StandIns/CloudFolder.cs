using System.Text.Json;
using System.Text.Json.Serialization;
using Sorvane.Platform.Hosting;
using Sorvane.Platform.Storage;
using Sorvane.Services.Cloud;

namespace Sorvane.Desktop.StandIns;

/// <summary>
/// Saved games as files in a folder, for one local player who is always signed in.
/// Pointing the setting Cloud:Folder at a synced folder carries a save between machines.
/// </summary>
sealed partial class CloudFolder(Host host) : IGamesService
{
    public string PlayerName => host.Settings["Cloud:PlayerName"] ?? Environment.UserName;

    public void Activate(bool withDebugLog) { }

    public void SignIn(bool isInteractive, Action<bool> result) => Application.Current.Post(() => result(true));

    public void SignInPlayer(Action<bool, string> result) => Application.Current.Post(() => result(true, ""));

    public void Open(string name, Action<SavedGameStatus, SavedGame?> result) =>
        Answer(result, null, () => new SavedGame(name, ReadFile(name)?.Description ?? ""));

    public void Commit(SavedGame game, string description, byte[] content, Action<SavedGameStatus, SavedGame?> result) =>
        Answer(result, null, () =>
        {
            var bytes = JsonSerializer.SerializeToUtf8Bytes(new CloudFile(description, content), Json.Default.CloudFile);
            AtomicFile.Write(PathOf(game.Name), bytes, previousPath: PathOf($"{game.Name}.previous"));
            return game with { Description = description };
        });

    public void Read(SavedGame game, Action<SavedGameStatus, byte[]> result) =>
        Answer(result, [], () => ReadFile(game.Name)?.Content ?? throw new IOException("The saved game is gone."));

    // There are no leaderboards here; the game's rankings are on its own server.
    public void ReportScore(string leaderboardId, long score, Action<bool> result) => Application.Current.Post(() => result(false));

    public void ShowLeaderboard(string leaderboardId) { }

    /// <summary>A relative folder lies in the data folder.</summary>
    string PathOf(string name) => Path.Combine(host.DataFolder, host.Settings["Cloud:Folder"] ?? "cloud", $"{name}.json");

    // A damaged file counts as none, or the player could never save again. The next write sets it aside.
    CloudFile? ReadFile(string name)
    {
        try
        {
            return File.Exists(PathOf(name)) ? JsonSerializer.Deserialize(File.ReadAllBytes(PathOf(name)), Json.Default.CloudFile) : null;
        }
        catch (JsonException exception)
        {
            Log.Error("The cloud copy cannot be read.", exception);
            return null;
        }
    }

    static void Answer<T>(Action<SavedGameStatus, T> result, T nothing, Func<T> work)
    {
        try
        {
            var value = work();
            Application.Current.Post(() => result(SavedGameStatus.Success, value));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error("The cloud folder cannot be used.", exception);
            Application.Current.Post(() => result(SavedGameStatus.InternalError, nothing));
        }
    }

    // One file holds both, so that a sync never pairs a save with another one's description.
    sealed record CloudFile(string Description, byte[] Content);

    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(CloudFile))]
    sealed partial class Json : JsonSerializerContext;
}
