namespace Sorvane.Foundation;

/// <summary>The names and addresses by which the outside world knows the game.</summary>
public static class GameDefine
{
    /// <summary>Tells this game's requests apart on a server that runs several.</summary>
    public const short gameCode = 1;

    public const int GlobalRankCount = 3;
    public const string gameName = "Sorvane";
    public const string networkProjectKey = "Halvoren";
    public const string crosspromotionKey = "KD-QVL";

    /// <summary>The base address of the content host, from which every relative address is taken.</summary>
    public const string S3URL = "./";
}
