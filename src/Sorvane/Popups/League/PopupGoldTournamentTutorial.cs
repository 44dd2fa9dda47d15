/*
 * Explains the league in three cards, from collecting through climbing to winning; each pairs two
 * pictures with the key of a sentence.
 */
namespace Sorvane.Popups.League;

/// <summary>How the league works.</summary>
public sealed class PopupGoldTournamentTutorial() : ExplainingPopup("Tournament_Tutorial_Title", DialogLook.League)
{
    protected override GuideCard[] BuildCards() =>
    [
        Card("icons/level", "icons/gold", "Tournament_Tutorial_Collect"),
        Card("icons/gold", "icons/tournament", "Tournament_Tutorial_Climb"),
        Card("icons/clock", "icons/present_1", "Tournament_Tutorial_Win"),
    ];
}
