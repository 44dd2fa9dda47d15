namespace Sorvane.Services.Cloud;

public enum SavedGameStatus
{
    Success,
    TimeoutError,
    InternalError,
    AuthenticationError,
}

/// <summary>An open saved game. One that was never written has an empty description.</summary>
public sealed record SavedGame(string Name, string Description);

/// <summary>The outside service for sign-in and saved games. The host supplies it; it calls back on the main thread.</summary>
public interface IGamesService
{
    string PlayerName { get; }

    void Activate(bool withDebugLog);

    /// <summary>Signs in to the service itself, silently or by asking the player.</summary>
    void SignIn(bool isInteractive, Action<bool> result);

    /// <summary>Signs the platform's player in. A failure comes with the service's message.</summary>
    void SignInPlayer(Action<bool, string> result);

    /// <summary>Opens it from the cache or the network. Of two conflicting copies, the one played longer wins.</summary>
    void Open(string name, Action<SavedGameStatus, SavedGame?> result);

    void Commit(SavedGame game, string description, byte[] content, Action<SavedGameStatus, SavedGame?> result);

    void Read(SavedGame game, Action<SavedGameStatus, byte[]> result);

    void ReportScore(string leaderboardId, long score, Action<bool> result);

    void ShowLeaderboard(string leaderboardId);
}
