/*
 * Answers questions about the designer tables, mostly from dictionaries that BuildLookups fills in
 * one pass. Other methods, such as those for tile skins, boards, versions and last rows, read
 * specData directly. They see a replaced table at once, while the dictionaries keep the earlier
 * rows until BuildLookups runs again, which Load and SaveSpecData both see to.
 */
using static Sorvane.Data.Tables.SpecBriselPass;

namespace Sorvane.Data.Tables;

public sealed partial class SpecDataManager
{
    Dictionary<int, SpecChapter> chapterData = [];
    Dictionary<int, SpecCollect> collectData = [];
    Dictionary<int, SpecShopProduct> shopData = [];
    Dictionary<int, SpecZibbyGift> zibbyGiftData = [];
    Dictionary<Pass, OrderedDictionary<int, SpecBrislPassGroup>> briselPassGroupData = [];
    Dictionary<int, List<SpecCollect>> chapterCollectData = [];
    Dictionary<OfferType, List<SpecOffer>> offerGroupData = [];
    Dictionary<ProfileType, List<SpecProfile>> profileData = [];

    /// <summary>Each set of league prizes, sorted by grade.</summary>
    public Dictionary<int, List<SpecGoldTournamentReward>> tournamentRewardData { get; private set; } = [];

    public SpecCollect? GetSpecCollect(int id) => collectData.GetValueOrDefault(id);

    public SpecChapter? GetSpecChapter(int id) => chapterData.GetValueOrDefault(id);

    public SpecShopProduct? GetSpecShopProduct(int id) => shopData.GetValueOrDefault(id);

    public SpecZibbyGift? GetSpecZibbyGift(int id) => zibbyGiftData.GetValueOrDefault(id);

    public SpecTileSkin? GetSpecTileSkin(int id) => Array.Find(specData.specTileSkins, skin => skin.id == id);

    /// <summary>
    /// Hands out the stored list itself, so a caller that changes it changes later answers too.
    /// Null when no row names the chapter.
    /// </summary>
    public List<SpecCollect>? GetChapterSpecCollectList(int chapterId) => chapterCollectData.GetValueOrDefault(chapterId);

    public List<SpecOffer>? GetSpeccOffers(OfferType offerType) => offerGroupData.GetValueOrDefault(offerType);

    public SpecBrislPassGroup? GetBriselPassGroup(Pass pass, int passNumber) =>
        briselPassGroupData.GetValueOrDefault(pass)?.GetValueOrDefault(passNumber);

    public SpecBriselPass? GetBriselPass(Pass pass, int passNumber, PassType passType) =>
        GetBriselPassGroup(pass, passNumber)?.GetPass(passType);

    /// <summary>
    /// Builds a new list on each call, in the order in which the steps first appear in the table.
    /// </summary>
    public List<SpecBrislPassGroup>? GetPassGroups(Pass pass) => briselPassGroupData.GetValueOrDefault(pass)?.Values.ToList();

    public int GetPassCount(Pass pass) => briselPassGroupData.GetValueOrDefault(pass)?.Count ?? 0;

    /// <summary>The prize of a place in the league. The last row also serves every place below it.</summary>
    public SpecGoldTournamentReward? GetGoldTournamentReward(int group, int grade) =>
        tournamentRewardData.TryGetValue(group, out var rows) ? rows.Find(row => row.grade >= grade) ?? rows[^1] : null;

    /// <summary>
    /// Steps count from 1: step 1 reads row 0. Step 0 and steps past the end give null.
    /// </summary>
    public SpecPickBoard? GetSpecPick(int step) => specData.specPickBoards.ElementAtOrDefault(step - 1);

    public SpecProfile? GetSpecProfile(ProfileType profileType, int id) =>
        profileData.GetValueOrDefault(profileType)?.Find(profile => profile.id == id);

    /// <summary>
    /// A table without a version row counts as version 0.
    /// </summary>
    public int GetSpecDataVersion(string tableName) => FindVersion(specData, tableName)?.table_version ?? 0;

    /// <summary>
    /// Takes the last row's gid, not the highest: rows 1, 2, 9, 3 give 3. MapDataManager uses the
    /// same row as its limit, so the order of the table matters.
    /// </summary>
    public int MaxLevel() => specData.specMap.LastOrDefault()?.gid ?? 0;

    public int MaxCollect() => specData.specCollect.LastOrDefault()?.id ?? 0;

    public SpecChapter? GetLastSpecChapter() => specData.specChapter.LastOrDefault();

    void BuildLookups(SpecData spec)
    {
        chapterData = spec.specChapter.FirstByKey(row => row.id);
        collectData = spec.specCollect.FirstByKey(row => row.id);
        shopData = spec.specShopProduct.FirstByKey(row => row.id);
        zibbyGiftData = spec.specZibbyGifts.FirstByKey(row => row.id);
        chapterCollectData = spec.specCollect.ListsByKey(row => row.chapter);
        offerGroupData = spec.specOffer.ListsByKey(row => row.offerType);
        profileData = spec.specProfiles.ListsByKey(row => row.profileType);
        // Sorted before grouping, because grouping keeps the order and GetGoldTournamentReward
        // takes the first row whose grade is not below the one asked for. With grades 1, 3 and 10,
        // place 2 gets the row of 3, and place 50 falls back to the row of 10.
        tournamentRewardData = spec.specGoldTournaments.OrderBy(row => row.grade).ListsByKey(row => row.group);
        briselPassGroupData = spec.specBriselPasses.GroupBy(row => row.pass).ToDictionary(pass => pass.Key, GroupSteps);
    }

    /// <summary>
    /// Folds the rows of one pass number into a single step with a free and a paid side. Any type
    /// other than Free counts as paid. Where a side has several rows the last one wins, unlike the
    /// tables indexed by FirstByKey, and a side without rows is null.
    /// </summary>
    static OrderedDictionary<int, SpecBrislPassGroup> GroupSteps(IGrouping<Pass, SpecBriselPass> rows) =>
        new(rows.GroupBy(row => row.passNumber).Select(step => KeyValuePair.Create(step.Key, new SpecBrislPassGroup
        {
            id = step.Key,
            pass = rows.Key,
            freeSpecPass = step.LastOrDefault(row => row.passType == PassType.Free),
            paySpecPass = step.LastOrDefault(row => row.passType != PassType.Free),
        })));
}
