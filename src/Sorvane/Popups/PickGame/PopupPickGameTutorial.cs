/*
 * Explains the pick game by handing its base class a scene of three pumpkins and three cards, each
 * of which pairs two pictures with a text key, so there is no logic to follow here.
 */
namespace Sorvane.Popups.PickGame;

/// <summary>The rules of the pick game, in three pictures.</summary>
public sealed class PopupPickGameTutorial() : ExplainingPopup("Event_Halloween_Title", DialogLook.Pumpkin)
{
    protected override Scenery BuildScenery() => new("pick/dusk_patch")
    {
        Scenery.Figure("pick/pumpkin_1", 300),
        Scenery.Figure("pick/pumpkin_4", 200, -220),
        Scenery.Figure("pick/pumpkin_3", 190, 220),
    };

    protected override GuideCard[] BuildCards() =>
    [
        Card("game/cover", "icons/pick_key", "Event_Halloween_Tutorial_1"),
        Card("icons/pick_key", "pick/pumpkin_2", "Event_Halloween_Tutorial_2"),
        Card("icons/candy", "icons/chest_open", "Event_Halloween_Tutorial_3"),
    ];
}
