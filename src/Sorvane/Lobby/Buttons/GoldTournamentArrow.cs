/*
 * Holds an up and a down arrow and shows the one that matches the league's gradeChangeType, looked
 * up at each showing and on each GoldTournamentGradeChange event.
 */
using Sorvane.Data;
using Sorvane.Data.League;

namespace Sorvane.Lobby.Buttons;

/// <summary>Shows whether the player has just risen or fallen in the league.</summary>
public sealed class GoldTournamentArrow : Node
{
    readonly Node up, down;

    public GoldTournamentArrow()
    {
        // Both arrows use the same picture, here turned by half.
        Add(up = Arrow(Palette.Confirm, rotation: 180));
        Add(down = Arrow(Palette.Coral, rotation: 0));
        Add(new DataListener(Refresh, PlayerDataManager.EventType.GoldTournamentGradeChange));
    }

    protected override void OnEnable() => Refresh();

    static Box Arrow(Color color, float rotation) =>
        new(BoxStyle.Tag(color)) { Size = 50, Children = [new Picture("ui/down") { Size = 34, Rotation = rotation }] };

    void Refresh()
    {
        // With any value but Up or Down, both arrows are hidden.
        var change = PlayerDataManager.GetLeague().gradeChangeType;
        (up.Active, down.Active) = (change == GradeChangeType.Up, change == GradeChangeType.Down);
    }
}
