namespace Sorvane.Services.Network;

/// <summary>How a game-server call ended. The server sends the first six; the client makes the last two itself.</summary>
public enum ErrorCode
{
    SUCCESS = 0,
    SYSTEM_FAIL = 1,
    DB_FAIL = 2,
    SESSION_EXPIRE = 3,
    DATA_FAIL = 4,
    ACCOUNT_NOT_FOUND = 1000,

    /// <summary>There is no network, so nothing was sent.</summary>
    NOT_INTERNET = 10000,

    /// <summary>The transport failed, or the answer was not one that the game can read.</summary>
    NETWORK_ERROR = 324231,
}
