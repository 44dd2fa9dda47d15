using Sorvane.Data;
using Sorvane.Foundation.Scrolling;
using Sorvane.Game.Tiles;
using Sorvane.Lobby.CurrencyBar;
using Sorvane.Popups.Profile;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Popups.Skins;

// The shells of pickers for tiles and backgrounds. They have no ids: skins are chosen on the lobby's page.

/// <summary>A list of choices under the currency bar.</summary>
public abstract class SkinPicker<TList>(TList list) : Popup where TList : Node
{
    public TList scroll => list;

    /// <summary>The list shows three whole rows and scrolls for the rest.</summary>
    const int RowsShown = 3;

    protected override Node Build() =>
        new Dialog("Lobby_Tab_Skins", DialogLook.Special) { list.Sized(Dialog.ContentWidth, RowsShown * ChoiceCard.ItemSize.Y) };

    protected override void SetUILayer() => CoinMainUI.Instance.SetLayer(isOverlap: true, isHeartActive: true);
}

public sealed class PopupSelectBackground() : SkinPicker<BackgroundScroll>(new BackgroundScroll());

public sealed class PopupSelectTileArt() : SkinPicker<TileArtScroll>(new TileArtScroll());

/// <summary>A new set of tiles, shown on its blocks.</summary>
public sealed class PopupUnlockTileArt : Popup
{
    readonly TileSample sample = new(tileSize: 190);

    public ActionButton buttonSelect { get; } = new("Lobby_Tile_Select", Palette.Confirm);
    public Picture[] blockImages => sample.blockImages;
    public Picture[] tileImages => sample.tileImages;

    protected internal override void PlayOpenSound() { }

    protected override Node Build()
    {
        var scenery = new Scenery("scenery/garden", 380)
        {
            sample.At(Anchor.Bottom, 0, 190 / 2 + Gap.Normal),
            new ParticleEffect(ParticleStyle.Confetti) { PlaysOnEnable = true },
        };
        return scenery.Framed("Popup_Unlock_Tile_Title", DialogLook.Special, [new Node { Height = Gap.Tight }, buttonSelect]);
    }
}

public sealed record BackgroundData(TileSkinSet backgroundSet);

public sealed class BackgroundScroll() : DynamicScroll<BackgroundData>(Axis.Vertical);

/// <summary>One background on offer.</summary>
public sealed class BackgroundScrollItem : DynamicScrollItem<BackgroundData>
{
    readonly ChoiceCard card;

    public BackgroundScrollItem()
    {
        Size = ChoiceCard.ItemSize;
        Add(card = new ChoiceCard(imageBackground));
    }

    public Picture imageBackground { get; } = new("skins/1/thumbnail") { Size = 210 };
    public Label textPrice => card.textPrice;
    public Label textName => card.textName;
    public Picture imageUnlock => card.imageUnlock;
    public Node selectUI => card.selectUI;
    public Node lockUI => card.lockUI;
    public Node unlockUI => card.unlockUI;
}

public sealed record ScrollData;

public sealed class TileArtScroll() : DynamicScroll<ScrollData>(Axis.Vertical);

/// <summary>One set of tiles on offer, shown in grey.</summary>
public sealed class TileArtScrollItem : DynamicScrollItem<ScrollData>
{
    const float SampleScale = 0.72f;

    readonly TileSample sample = new(tileSize: 96);
    readonly ChoiceCard card;

    public TileArtScrollItem()
    {
        Size = ChoiceCard.ItemSize;
        // The refresh gives the tiles their drawn size, which is wider than the card's picture: they are shown smaller.
        Add(card = new ChoiceCard(new Node { Scale = SampleScale, Children = [sample] }, coinScale: 0.6f));
        Add(new DataListener(Refresh, EventType.Tile_Change));
    }

    public Label textPrice => card.textPrice;
    public Label textName => card.textName;
    public Picture imageUnlock => card.imageUnlock;
    public Picture[] blockImages => sample.blockImages;
    public Picture[] tileImages => sample.tileImages;
    public Node selectUI => card.selectUI;
    public Node lockUI => card.lockUI;
    public Node unlockUI => card.unlockUI;

    public void OnClick() { }

    public void UnlockTile() { }

    public void SelectTile() { }

    public void UnlockComplete() => Refresh();

    public override void Refresh()
    {
        foreach (var image in tileImages.Concat(blockImages))
            (image.Color, image.Size) = (Color.Gray, image.Sprite?.Size ?? 0);
        imageUnlock.Size = imageUnlock.Sprite?.Size ?? 0;
    }
}

/// <summary>Three tiles of the first skin standing on their blocks.</summary>
sealed class TileSample : Row
{
    public TileSample(float tileSize)
        : base(Gap.Tight)
    {
        string[] faces = ["skins/1/00_strawberry", "skins/1/01_banana", "skins/1/02_grapes"];
        blockImages = [.. faces.Select(_ => new Picture("skins/1/block") { Size = tileSize })];
        tileImages = [.. faces.Select(face => new Picture(face) { Size = tileSize * 0.7f })];
        foreach (var (block, tile) in blockImages.Zip(tileImages))
            Add(new Node { Size = tileSize, Children = [block, tile] });
    }

    public Picture[] blockImages { get; }
    public Picture[] tileImages { get; }
}

/// <summary>The card of a picker's row: a picture on the left, the name and price beside it, and the marks of its state.</summary>
sealed class ChoiceCard : Box
{
    const float PictureWidth = 320, TextX = PictureWidth + 2 * Gap.Normal;

    public static readonly Vec2 ItemSize = (Dialog.ContentWidth, 250);

    const float CoinSize = 64;

    /// <param name="coinScale">How much smaller than its size the coin is drawn.</param>
    public ChoiceCard(Node picture, float coinScale = 1)
        : base(BoxStyle.Card with { Radius = 44, Shadow = 6 })
    {
        (Anchor, Margin) = (Anchor.Fill, Gap.Tight);
        var place = new Node { Anchor = Anchor.Left, Size = (PictureWidth, 200), X = Gap.Normal + PictureWidth / 2, Children = [picture] };
        Children =
        [
            place,
            textName = new Label(TextStyle.Heading) { Anchor = Anchor.Left, Size = (380, 70), Position = (TextX + 190, 40), Align = TextAlign.Left },
            new Row(Gap.Tight)
            {
                Anchor = Anchor.Left,
                Pivot = (0, 0.5f),
                Position = (TextX, -44),
                Children =
                [
                    // The tile list's refresh gives the coin its drawn size; its holder keeps it as large as the other list's.
                    new Node { Size = CoinSize, Children = [new Node { Scale = coinScale, Children = [imageUnlock = new Picture("icons/coin") { Size = 64 }] }] },
                    textPrice = new Label(TextStyle.Amount) { Size = (300, 60), Align = TextAlign.Left },
                ],
            },
            selectUI = new ChoiceMark { Active = false },
        ];
        place.Add(lockUI = new Picture("icons/lock") { Size = 110 });
        place.Add(unlockUI = new Picture("icons/unlock") { Size = 110, Active = false });
    }

    public Label textName { get; }
    public Label textPrice { get; }
    public Picture imageUnlock { get; }
    public Node selectUI { get; }
    public Node lockUI { get; }
    public Node unlockUI { get; }
}
