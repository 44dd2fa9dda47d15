/*
 * Lists the tile skins in rows, made once from the spec table when the page is created. Each
 * showing lets the rows announce new unlocks and glides to the last row that did.
 */
using Sorvane.Data.Tables;
using Sorvane.Foundation.Scrolling;

namespace Sorvane.Lobby.Skins;

/// <summary>The page of tile skins. Showing it announces those that have been unlocked since the last visit.</summary>
public sealed class UILobbyTileSkin : UILobbyContent
{
    readonly List<UITileSkinSlot> slotList = [];
    readonly Column slotParent = new(30) { Padding = new Insets(Top: PageFrame.Overhang + Gap.Wide, Bottom: Gap.Wide * 2) };
    readonly ScrollRectEx scroll;

    public UILobbyTileSkin() => Add(new PageFrame(LobbyTapType.Option, "Lobby_Tab_Skins")
    {
        (scroll = new ScrollRectEx(Axis.Vertical, slotParent) { Anchor = Anchor.Fill }),
    });

    public override void ShowContent()
    {
        base.ShowContent();
        var unlockedIndex = -1;
        // No early exit: CheckUnlock also starts the row's announcement, so each row must be
        // asked.
        foreach (var (index, slot) in slotList.Index())
        {
            if (slot.CheckUnlock())
                unlockedIndex = index;
        }

        if (unlockedIndex < 0)
            return;
        // The layout has to be current before MaxOffset is read.
        scroll.ArrangeNow();
        // With 11 rows, index 5 gives 0.5 + 0.2, or 0.7 of the way. Max avoids a division by zero
        // for a single row.
        scroll.GlideTo(scroll.MaxOffset * ((float)unlockedIndex / Math.Max(1, slotList.Count - 1) + 0.2f), 0.35f);
    }

    protected override void OnCreate()
    {
        foreach (var skin in SpecDataManager.specData.specTileSkins)
        {
            slotList.Add(slotParent.Attach(new UITileSkinSlot()));
            slotList[^1].SetTileSkin(skin.id);
        }
    }
}
