namespace Sorvane.Data.League;

/// <summary>How the player's league rank moved at the last ranking.</summary>
public enum GradeChangeType
{
    Equal,
    Up,
    Down,
}
