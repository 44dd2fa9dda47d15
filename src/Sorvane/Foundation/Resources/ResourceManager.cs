/*
 * Turns rewards, shop products, ranks, profile ids and unlock types into pictures. Named sprites,
 * numbered series and the product table are filled when the singleton is created, and the lookups
 * mainly choose among them by case, index or search. An unknown value is not treated alike
 * everywhere: a product falls back to the chest and a photo to the first photo, while a frame, a
 * medal or a reward type without a case gives null, which the caller has to handle.
 */
using Sorvane.Data;
using Sorvane.Data.Tables;
using static Sorvane.Data.Tables.StoreProductType;

namespace Sorvane.Foundation.Resources;

/// <summary>Where screens get the picture for a reward, a product, a rank or a profile, and the content of a chapter.</summary>
public sealed partial class ResourceManager : MonoSingleton<ResourceManager>
{
    /// <summary>
    /// A string converts implicitly to a Sprite, here and in the tables below. Some of these fields
    /// also answer lookups: this one serves both GetRewardSprite and CollectUnlockIcon, so another
    /// picture here shows up in both.
    /// </summary>
    public readonly Sprite iconCoin = "icons/coin";
    public readonly Sprite iconRewardNoAds = "icons/no_ads";
    public readonly Sprite iconRewardItemUndo = "icons/undo";
    public readonly Sprite iconRewardItemHint = "icons/hint";
    public readonly Sprite iconRewardItemShuffle = "icons/shuffle";
    public readonly Sprite iconRewardItemStockOver = "icons/stockover";
    public readonly Sprite iconHeartUnlimit = "icons/heart_unlimited";
    public readonly Sprite heartIcon = "icons/heart";

    public readonly Sprite goldIcon = "icons/gold";
    public readonly Sprite levelIcon = "icons/level";
    public readonly Sprite freeIcon = "icons/free";
    /// <summary>
    /// The same picture opens goldTileSet. The path is repeated there because a field initializer
    /// cannot read another instance field, so change both together.
    /// </summary>
    public readonly Sprite goldTileIcon = "game/gold_art";
    public readonly Sprite presentIcon = "icons/present";
    public readonly Sprite presentIcon1 = "icons/present_1";
    public readonly Sprite presentIcon2 = "icons/present_2";
    public readonly Sprite trophyIcon = "icons/trophy";
    public readonly Sprite rankPointIcon = "icons/rank_point";
    public readonly Sprite goldTournament = "icons/tournament";
    public readonly Sprite briselPassIcon = "icons/brisel_pass";
    public readonly Sprite winterPassIcon = "icons/winter_pass";
    public readonly Sprite candy = "icons/candy";
    public readonly Sprite pickGameKey = "icons/pick_key";
    /// <summary>
    /// Stands in for a product that has no row in shopResources.
    /// </summary>
    public readonly Sprite defaultShopIcon = "icons/chest";

    /// <summary>Thrown by a prop when it takes another colour.</summary>
    public readonly ParticleStyle collectChangeEff = new("effects/sparkle")
    {
        Burst = 14,
        Size = (40, 80),
        Speed = (320, 700),
    };

    /// <summary>Thrown by a prop when it takes its place.</summary>
    public readonly ParticleStyle collectInstallEff = new("effects/sparkle", "effects/star", "effects/petal", "effects/leaf")
    {
        Colors = [Color.White, Palette.Gold, Palette.Gold.Lighter(0.5f), Palette.Coral.Lighter(0.4f)],
        Burst = 28,
        Life = (0.6f, 1),
        Size = (44, 88),
        Speed = (450, 1100),
        Gravity = 500,
    };

    /// <summary>
    /// Rank 1 is at index 0. The length of three is what makes GetHighRankBg answer null from rank
    /// 4 on.
    /// </summary>
    static readonly BoxStyle[] highRankSlotBGs = [RankRow(0xFFD65A), RankRow(0xC9D8EA), RankRow(0xEDB184)];

    /// <summary>
    /// The plain picture is put in front so that the state equals the index: gold_state_1 lands at
    /// index 1.
    /// </summary>
    readonly Sprite[] goldTileSet = ["game/gold_art", .. Series("game/gold_state_", first: 1)];
    /// <summary>
    /// Numbered from 0, so a photo's id is its index. A gap ends a series: with photo_0, photo_1
    /// and photo_3, only the first two are found. GetUserProfileIcon falls back on index 0, so
    /// photo_0 has to exist.
    /// </summary>
    readonly Sprite[] thumenails = Series("profile/photo_", first: 0);
    readonly Sprite[] profileFrames = Series("profile/frame_", first: 0);
    /// <summary>
    /// Numbered from 1, so medal_1 is at index 0 and GetGradeIcon subtracts 1 from the place.
    /// </summary>
    readonly Sprite[] gradeIcons = Series("icons/medal_", first: 1);
    readonly Sprite[] pumpkins = Series("pick/pumpkin_", first: 1);

    /// <summary>
    /// Searched from the top by GetProductSprite, so the first row of a product wins and a product
    /// without a row shows the chest. Give each new product one row, or add it to a Sharing call if
    /// it uses the picture of others.
    /// </summary>
    readonly ShopResource[] shopResources =
    [
        new(ADS_FREE, "icons/no_ads"),
        new(PACKAGE_MINI, "shop/pack_mini"),
        new(PACKAGE_01, "shop/pack_1"),
        new(PACKAGE_02, "shop/pack_2"),
        new(PACKAGE_03, "shop/pack_3"),
        new(PACKAGE_04, "shop/pack_4"),
        new(PACKAGE_05, "shop/pack_5"),
        new(COIN_01, "shop/coins_1"),
        new(COIN_02, "shop/coins_2"),
        new(COIN_03, "shop/coins_3"),
        new(COIN_04, "shop/coins_4"),
        new(COIN_05, "shop/coins_5"),
        new(ITEM_SHUFFLE, "icons/shuffle"),
        new(ITEM_STOCK, "icons/stockover"),
        new(START_PACK, "shop/start_pack"),
        new(CHEER_UP, "shop/cheer_up"),
        new(FLASH_SALE_01, "shop/flash_pack_1"),
        new(FLASH_SALE_02, "shop/flash_pack_2"),
        new(ZIBBY_GIFT_01, "shop/honey_1"),
        new(ZIBBY_GIFT_02, "shop/honey_2"),
        new(ZIBBY_GIFT_03, "shop/honey_3"),
        new(BRISEL_PASS, "icons/brisel_pass"),
        new(WINTER_PASS, "icons/winter_pass"),
        .. Sharing("shop/piggy_full", PIGGY_01, PIGGY_02),
        .. Sharing("shop/special_pack", SPECIAL_PACK, SPECIAL_PACK_02, SPECIAL_PACK_03, SPECIAL_PACK_04),
        .. Sharing("shop/tournament_pack", TOURNAMENT_PACK_01, TOURNAMENT_PACK_02, TOURNAMENT_PACK_03, TOURNAMENT_PACK_04),
        .. Sharing("shop/pumpkin_pack", HALLOWEEN_PACK_01, HALLOWEEN_PACK_02, HALLOWEEN_PACK_03),
    ];

    /// <summary>
    /// The amount is passed on as the index. It matters only for a photo or a frame, where it says
    /// which one: a Photo reward with amount 3 shows photo_3, while a Coin reward of any amount
    /// shows the one coin.
    /// </summary>
    public Sprite? GetRewardSprite(RewardData rewardData) => GetRewardSprite(rewardData.type, rewardData.amount);

    /// <param name="index">Which photo or frame; other rewards have one picture.</param>
    public Sprite? GetRewardSprite(RewardType reward, int index = 0) => reward switch
    {
        RewardType.Coin => iconCoin,
        RewardType.NoAds => iconRewardNoAds,
        RewardType.ItemUndo => iconRewardItemUndo,
        RewardType.ItemHint => iconRewardItemHint,
        RewardType.ItemShuffle => iconRewardItemShuffle,
        RewardType.Heart => heartIcon,
        RewardType.HeartUnlimit => iconHeartUnlimit,
        RewardType.ItemStockover => iconRewardItemStockOver,
        RewardType.Photo => GetUserProfileIcon(index),
        RewardType.Frame => GetProfileFrame(index),
        _ => default(Sprite),
    };

    /// <summary>
    /// Find gives null when no row matches, and that null leads to the default icon, so the result
    /// is never null.
    /// </summary>
    public Sprite GetProductSprite(StoreProductType productType) =>
        Array.Find(shopResources, entry => entry.storeProduct == productType)?.sprite ?? defaultShopIcon;

    /// <summary>The face of a gold tile with 1 to 5 takes left; state 0 is the plain picture of the gold group.</summary>
    public Sprite? GetGoldSprite(int goldState) => goldTileSet.ElementAtOrDefault(goldState);

    /// <summary>Another player may have a photo that this version lacks; the first one stands in for it.</summary>
    public Sprite GetUserProfileIcon(int id) => thumenails.ElementAtOrDefault(id) ?? thumenails[0];

    public Sprite? GetProfileFrame(int frameIndex) => profileFrames.ElementAtOrDefault(frameIndex);

    /// <summary>
    /// An unlock type without a case gives null, so a new type needs its line here to show an icon.
    /// </summary>
    public Sprite? CollectUnlockIcon(CollectUnlockType unlockType) => unlockType switch
    {
        CollectUnlockType.Free => freeIcon,
        CollectUnlockType.Gold => goldIcon,
        CollectUnlockType.Coin => iconCoin,
        CollectUnlockType.Level => levelIcon,
        _ => default(Sprite),
    };

    /// <summary>The medal of places 1 to 3. Its face is blank, for the number to be written on.</summary>
    public Sprite? GetGradeIcon(int grade) => gradeIcons.ElementAtOrDefault(grade - 1);

    /// <summary>The gold, silver or bronze look of a ranking row.</summary>
    public BoxStyle? GetHighRankBg(int rank) => highRankSlotBGs.ElementAtOrDefault(rank - 1);

    /// <summary>
    /// Picks anew on each call, so a caller that wants to keep showing the same pumpkin must hold
    /// on to the result. The length is checked because the series is empty when pumpkin_1 does not
    /// exist.
    /// </summary>
    public Sprite? GetPumpkinSprite() => pumpkins.Length > 0 ? App.Random.Pick(pumpkins) : null;

    /// <summary>
    /// Looked up by path on each call, so a skin needs no entry in this class: id 3 asks for
    /// skins/3/thumbnail.
    /// </summary>
    public Sprite? GetTileThumanil(int specTileSkinId) => Sprite.Find($"skins/{specTileSkinId}/thumbnail");

    /// <summary>The pictures numbered on from the first, as far as they go, so that a new one needs no code.</summary>
    static Sprite[] Series(string prefix, int first) =>
    [
        .. Enumerable.InfiniteSequence(first, 1)
            .TakeWhile(number => App.Content.Exists($"art/{prefix}{number}.svg"))
            .Select(number => Sprite.Load($"{prefix}{number}")),
    ];

    /// <summary>
    /// Makes one row per product, all with the same Sprite, since the string is converted once at
    /// the call. It has to be static because a field initializer calls it.
    /// </summary>
    static IEnumerable<ShopResource> Sharing(Sprite sprite, params StoreProductType[] products) =>
        products.Select(product => new ShopResource(product, sprite));

    /// <summary>
    /// Derives the whole look from one metal colour: a fill that is lighter than the metal and ends
    /// in the metal itself at the bottom, with a darker lip and a still darker outline. Another
    /// tint therefore needs only one new number in highRankSlotBGs.
    /// </summary>
    static BoxStyle RankRow(uint metal)
    {
        var color = Color.Hex(metal);
        return new BoxStyle(color.Lighter(0.55f), Radius: 32)
        {
            FillBottom = color,
            Outline = color.Darker(0.45f),
            OutlineWidth = 4,
            Lip = 8,
            LipColor = color.Darker(0.2f),
        };
    }

    /// <summary>
    /// Being a class rather than a struct matters: a failed search then gives null, which
    /// GetProductSprite relies on.
    /// </summary>
    sealed record ShopResource(StoreProductType storeProduct, Sprite sprite);
}
