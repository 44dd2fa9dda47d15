namespace Sorvane.Data.Tables;

public enum ProfileType
{
    Photo,
    Frame,
}

public enum ProfileCategory
{
    None,
    Basic,
    Achivement,
    Event,
}

public enum ProfileConditionType
{
    None,
    Level,
    Chapter,
    Tournament,
    Halloween,
    Winter,
}

/// <summary>A row of the "profile" table: a photo or a frame, and how it is earned. Photos and frames are numbered apart.</summary>
public sealed class SpecProfile
{
    public int id;
    public ProfileType profileType;
    public ProfileCategory profileCategory;
    public ProfileConditionType profileCondition;
    public int conditionValue;

    /// <summary>The key of the text that says how to earn it, filled with <see cref="conditionValue"/>.</summary>
    public string descKey = "";
}
