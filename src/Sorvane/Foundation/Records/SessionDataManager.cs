namespace Sorvane.Foundation.Records;

/// <summary>Counters that start afresh with every run of the game.</summary>
public static class SessionDataManager
{
    /// <summary>Stages started in this run.</summary>
    public static ref int gamePlayCount => ref App.Static(0);
}
