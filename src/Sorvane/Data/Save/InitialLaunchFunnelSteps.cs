namespace Sorvane.Data.Save;

/// <summary>The first steps of a new player, each reported to analytics once. The save stores them by number.</summary>
public enum InitialLaunchFunnelSteps
{
    AppLaunched,
    Level_01,
    Tutorial_01_1,
    Tutorial_01_2,
    Tutorial_01_3,
    Tutorial_Undo,
    Level04_Home,
    Tutorial_03_Shuffle,
    Tutorial_04_Stock,
    Tutorial_05_Gold,
}
