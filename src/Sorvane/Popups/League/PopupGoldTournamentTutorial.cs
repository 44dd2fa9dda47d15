namespace Sorvane.Popups.League;

/// <summary>How the league works.</summary>
public sealed class PopupGoldTournamentTutorial() : ExplainingPopup("Tournament_Tutorial_Title", DialogLook.League, "league/winners")
{
    protected override TipCard[] BuildTips() =>
    [
        new("icons/gold", "Tournament_Tutorial_Collect"),
        new("icons/tournament", "Tournament_Tutorial_Climb"),
        new("icons/present_1", "Tournament_Tutorial_Win"),
    ];
}
