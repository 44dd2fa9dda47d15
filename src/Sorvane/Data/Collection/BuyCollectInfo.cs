using Sorvane.Data.Tables;

namespace Sorvane.Data.Collection;

/// <summary>The props owned in one chapter, in the order they were bought.</summary>
public sealed class BuyCollectInfo
{
    public int chapterId;
    public List<int> buyCollectList = [];

    public bool isClear => buyCollectList.Count == SpecDataManager.Instance.GetChapterSpecCollectList(chapterId)?.Count;
}
