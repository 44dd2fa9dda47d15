using Sorvane.Foundation.Records;

namespace Sorvane.Data.Progress;

/// <summary>How far the player has come, and how often each stage was started.</summary>
public sealed class UserStageData
{
    public int maxStage;
    public DictionaryOfIntAndint playCountInfo = [];

    public void ClearStage(int stageId)
    {
        maxStage = stageId;
        PlayerDataManager.GetSerialClear().ClearStage();
    }
}
