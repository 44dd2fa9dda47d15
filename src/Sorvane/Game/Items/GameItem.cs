using Sorvane.Game.Rules;
using Sorvane.Popups.Tutorials;

namespace Sorvane.Game.Items;

/// <summary>What an item does to a stage. Paying for it is left to <see cref="GameManager.UseItem"/>.</summary>
public interface GameItem
{
    /// <summary>False when the item cannot act now; nothing has changed then.</summary>
    bool UseItem(GameCore core);

    void PlayItemSound();

    PopupTutorial.TutorialType GetTutorialType();
}
