/*
 * Checks that the pictures the game data refers to exist, that bad indexes are answered
 * predictably, and that the built-in chapters are complete. A started headless host makes
 * ResourceManager and the data tables available; the tests ask for sprites and look at IsMissing,
 * which marks a picture that could not be found.
 */
using System.Reflection;
using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Foundation.Resources;
using Sorvane.Platform.Hosting;

namespace Sorvane.Tests.Foundation.Resources;

public sealed class PictureTests : IDisposable
{
    readonly HeadlessHost host = new HeadlessHost().Start();

    static ResourceManager Resources => ResourceManager.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Everything_that_the_tables_name_has_a_picture_of_its_own()
    {
        var tables = SpecDataManager.specData;
        // The last product type is left out, as is the first reward type further down.
        var products = Enum.GetValues<StoreProductType>()[..^1].Select(Resources.GetProductSprite).ToList();
        var profiles = tables.specProfiles
            .Select(row => Resources.GetRewardSprite(row.profileType == ProfileType.Photo ? RewardType.Photo : RewardType.Frame, row.id))
            .ToList();
        Sprite?[] all =
        [
            .. products,
            .. profiles,
            .. typeof(ResourceManager).GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Select(field => field.GetValue(Resources))
                .OfType<Sprite>(),
            .. Enum.GetValues<RewardType>()[1..].Select(type => Resources.GetRewardSprite(type)),
            .. tables.specTileSkins.Select(skin => Resources.GetTileThumanil(skin.id)),
            .. Enumerable.Range(0, 6).Select(Resources.GetGoldSprite),
            .. Enumerable.Range(1, 3).Select(Resources.GetGradeIcon),
            .. Enumerable.Range(0, 13).Select(Resources.GetBuiltInThumbnail),
            Resources.GetPumpkinSprite(),
        ];

        Assert.All(all, sprite => Assert.True(sprite is { IsMissing: false }, $"{sprite}"));
        // The fallback icon is a valid picture, so the check above would not notice a product that
        // lacks its own.
        Assert.DoesNotContain(Resources.defaultShopIcon, products);
        Assert.Distinct(profiles);
    }

    /// <summary>
    /// Grades start at 1, so 0 is out of range just as -1 is for a frame; photo 999 gives the same
    /// object as profile icon 0.
    /// </summary>
    [Fact]
    public void An_index_out_of_range_has_no_picture_except_that_a_photo_falls_back_to_the_first()
    {
        Assert.All(
            [Resources.GetGradeIcon(0), Resources.GetHighRankBg(4), Resources.GetRewardSprite(RewardType.Frame, -1)],
            (object? picture) => Assert.Null(picture));
        Assert.Same(Resources.GetUserProfileIcon(0), Resources.GetRewardSprite(RewardType.Photo, 999));
    }

    [Fact]
    public void Every_prop_of_a_built_in_chapter_has_its_pictures()
    {
        foreach (var chapterId in Enumerable.Range(1, 12))
        {
            ChapterResourceScript? content = null;
            // A built-in chapter answers within the call, so content can be read without stepping
            // the host.
            Resources.GetChapterResource(chapterId, loaded => content = loaded);

            Assert.Equal(SpecDataManager.Instance.GetChapterSpecCollectList(chapterId)!.Count, content!.props.Count);
            Assert.DoesNotContain(content.props.SelectMany(prop => prop.Variants).Append(content.background), sprite => sprite.IsMissing);
        }
    }
}
