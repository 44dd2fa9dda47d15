/*
 * Tells the player which resource is short by pairing a title with one of three prepared blocks.
 * SetLack picks the case from the prop's unlock type, and callers that already know it can use the
 * three setters directly; they all end in Show.
 */
using Sorvane.Data.Tables;
using static Sorvane.Data.Texts.LocalizingStringManager;

namespace Sorvane.Popups.Collection;

/// <summary>Says what the player still needs for a prop.</summary>
public sealed partial class PopupCollectLack : Popup
{
    public void SetLack(SpecCollect prop)
    {
        switch (prop.unlockType)
        {
            case CollectUnlockType.Gold:
                SetGold();
                break;
            case CollectUnlockType.Coin:
                SetCoin();
                break;
            case CollectUnlockType.Level:
                // For a prop unlocked by level, the price field holds the level to reach.
                SetLevel(prop.price);
                break;
        }
    }

    public void SetCoin() => Show("Lobby_Home_Chapter_Lack_Coin_Title", coinLackObj);

    public void SetGold() => Show("Lobby_Home_Chapter_Lack_Gold_Title", goldLackObj);

    public void SetLevel(int level)
    {
        Show("Lobby_Home_Chapter_Lack_Level_Title", levelLackObj);
        SetLangValueParam(levelDescTxt, "Lobby_Home_Chapter_Lack_Level_Desc", level);
    }

    void Show(string titleKey, Node shown)
    {
        SetLangValue(titleTxt, titleKey);
        // Setting all three blocks on each call lets the popup be reused without the previous
        // advice staying visible.
        foreach (var part in (Node[])[coinLackObj, goldLackObj, levelLackObj])
            part.Active = part == shown;
    }
}
