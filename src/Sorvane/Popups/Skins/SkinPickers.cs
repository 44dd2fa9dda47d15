using Sorvane.Data;
using Sorvane.Foundation.Scrolling;
using Sorvane.Game.Tiles;
using Sorvane.Lobby.CurrencyBar;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Popups.Skins;

// The shells of pickers for tiles and backgrounds. They have no ids: skins are chosen on the lobby's page.

/// <summary>A list of choices under the currency bar.</summary>
public abstract class SkinPicker(Node list) : Popup
{
    protected override Node Build() => new Dialog("Lobby_Tab_Skins", DialogLook.Special) { list.Sized(Dialog.ContentWidth, 900) };

    protected override void SetUILayer() => CoinMainUI.Instance.SetLayer(isOverlap: true, isHeartActive: true);
}

public sealed class PopupSelectBackground() : SkinPicker(new BackgroundScroll());

public sealed class PopupSelectTileArt() : SkinPicker(new TileArtScroll());

public sealed class PopupUnlockTileArt : Popup
{
    protected internal override void PlayOpenSound() { }

    protected override Node Build() =>
        new Dialog("Popup_Unlock_Tile_Title", DialogLook.Special) { new ActionButton("Lobby_Tile_Select", Palette.Confirm) };
}

public sealed record BackgroundData(TileSkinSet backgroundSet);

public sealed class BackgroundScroll() : DynamicScroll<BackgroundData>(Axis.Vertical);

public sealed class BackgroundScrollItem : DynamicScrollItem<BackgroundData>;

public sealed record ScrollData;

public sealed class TileArtScroll() : DynamicScroll<ScrollData>(Axis.Vertical);

/// <summary>Shows whatever tiles it is given in grey.</summary>
public sealed class TileArtScrollItem : DynamicScrollItem<ScrollData>
{
    public TileArtScrollItem() => Add(new DataListener(Refresh, EventType.Tile_Change));

    public void OnClick() { }

    public void UnlockTile() { }

    public void SelectTile() { }

    public void UnlockComplete() => Refresh();

    public override void Refresh()
    {
        foreach (var image in FindAll<Picture>())
            (image.Color, image.Size) = (Color.Gray, image.Sprite?.Size ?? 0);
    }
}
