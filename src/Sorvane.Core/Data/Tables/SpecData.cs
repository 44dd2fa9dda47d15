using System.Text.Json.Serialization;
using Sorvane.Game.Stages;

namespace Sorvane.Data.Tables;

/// <summary>The whole set of designer tables. Its rows are shared by every reader and never changed.</summary>
public sealed class SpecData : IJsonOnDeserializing
{
    public SpecDataVersion[] specDataVersion = [];
    public MapPacketData[] specMap = [];
    public SpecOption[] specOption = [];
    public SpecShopProduct[] specShopProduct = [];
    public SpecLocalize[] specLocalize = [];
    public SpecMission[] specMission = [];
    public SpecCollect[] specCollect = [];
    public SpecChapter[] specChapter = [];
    public SpecBadWord[] specBadword = [];
    public SpecOffer[] specOffer = [];
    public SpecDailyGift[] specDailyGifts = [];
    public SpecSerialClear[] specSerialClear = [];
    public SpecZibbyGift[] specZibbyGifts = [];
    public SpecBriselPass[] specBriselPasses = [];
    public SpecTileSkin[] specTileSkins = [];
    public SpecGoldTournamentReward[] specGoldTournaments = [];
    public SpecPickBoard[] specPickBoards = [];
    public SpecProfile[] specProfiles = [];

    // A table that a stored text lacks must not pass for an empty one, or it would wipe the built-in rows.
    void IJsonOnDeserializing.OnDeserializing()
    {
        foreach (var table in SpecTable.All)
            table.SetRows(this, null);
    }
}
