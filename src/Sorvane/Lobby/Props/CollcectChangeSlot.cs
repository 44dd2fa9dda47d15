using Sorvane.Data;
using Sorvane.Data.Tables;

namespace Sorvane.Lobby.Props;

/// <summary>An owned prop in the list of those that can take another colour.</summary>
public sealed class CollcectChangeSlot : Box
{
    public const float RowHeight = 240;

    readonly PropIcon icon;

    public CollcectChangeSlot()
        : base(BoxStyle.Card)
    {
        Size = (Dialog.ContentWidth - Gap.Wide, RowHeight);
        Add(icon = new PropIcon { Dock = Anchor.Left, Size = (290, 196), Position = (18, 4) });
        Add(changeBtn = new ActionButton("Popup_Collect_Change_Button", Palette.Confirm, "icons/brush")
        {
            Dock = Anchor.Right,
            Size = (380, 128),
            Position = (-26, 2),
        });
        changeBtn.Clicked += () => changeCollectEvent?.Invoke(specCollect!.id);
    }

    public ActionButton changeBtn { get; }
    public SpecCollect? specCollect { get; private set; }
    public Action<int>? changeCollectEvent { get; init; }

    public void SetCollect(int collectId)
    {
        specCollect = SpecDataManager.Instance.GetSpecCollect(collectId)!;
        icon.Show(specCollect);

        // In the colour that the player gave it, as it stands in the picture.
        var variants = UILobby.Instance.GetNowChapterScene()?.GetCollectColorListData(specCollect.order);
        variants?.SetColor(PlayerDataManager.GetCollectData().GetSelectColorId(collectId), icon.Picture);
    }
}
