namespace Sorvane.Data.League;

/// <summary>Where the server says the player stands with the league.</summary>
public enum TournamentStatus
{
    /// <summary>No answer yet in this run.</summary>
    Null = -1,
    Join,
    PlayLeague,
    RemainReward,
}
