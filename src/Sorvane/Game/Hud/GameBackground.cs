/*
 * Generates the skin's background as a child on start and again at each Background_Change, after
 * giving the old children back to ObjectGenerator.
 */
using Sorvane.Data;

namespace Sorvane.Game.Hud;

/// <summary>Shows the scenery of the player's tile skin.</summary>
public sealed class GameBackground : Node
{
    public GameBackground()
    {
        Anchor = Anchor.Fill;
        Add(new DataListener(Refresh, PlayerDataManager.EventType.Background_Change));
    }

    protected override void OnStart() => Refresh();

    void Refresh()
    {
        // Walks a copy, as UnActiveObject may alter Children.
        Children.ToList().ForEach(ObjectGenerator.Instance.UnActiveObject);
        ObjectGenerator.Instance.GenerateObject(GameManager.Instance.GetSelectTileSkin.background, this);
    }
}
