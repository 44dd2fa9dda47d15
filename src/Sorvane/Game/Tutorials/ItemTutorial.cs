/*
 * Guides the player to an item's button in the game HUD and, when the step ends, uses that item on
 * the running game's core. The subclasses only supply the item type, message key and funnel mark;
 * hole, message place and ending come from the base class.
 */
using Sorvane.Data;
using Sorvane.Data.Save;
using Sorvane.Game.Hud;
using Sorvane.Game.Items;

namespace Sorvane.Game.Tutorials;

/// <summary>Lets the player try a new item. The try is neither paid for nor counted as a use.</summary>
public abstract class ItemTutorial(GameItemType itemType, string key, InitialLaunchFunnelSteps funnelStep) : TutorialStep(key, funnelStep)
{
    public override void EndEvent()
    {
        base.EndEvent();
        // The funnel mark is sent first, even when the factory returns no item and nothing is
        // used.
        GameItemFactory.CreateGameItem(itemType)?.UseItem(Game.core);
    }

    public override Node? GetBlockerTarget() => UIInGame.Instance.GetItemBtn(itemType);

    public override bool IsTopMessage() => false;
}

public sealed class Tutorial_Item_Undo() : ItemTutorial(GameItemType.UNDO, "Tutorial_Item_Undo", InitialLaunchFunnelSteps.Tutorial_Undo);

public sealed class Tutorial_Item_Shuffle()
    : ItemTutorial(GameItemType.SHUFFLE, "Tutorial_Item_Shuffle", InitialLaunchFunnelSteps.Tutorial_03_Shuffle);

public sealed class Tutorial_Item_StockOver()
    : ItemTutorial(GameItemType.STOCKOVER, "Tutorial_Item_Stockover", InitialLaunchFunnelSteps.Tutorial_04_Stock);
