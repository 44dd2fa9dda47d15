namespace Sorvane.Lobby;

/// <summary>What the lobby leads the player to when it next opens.</summary>
public enum HomeType
{
    None,
    RankStart,
    BuyCollect,
    RankMission,
    BriselPass,
    UnlockTileSkin,
    GoldTournament,
    WinterPass,
}
