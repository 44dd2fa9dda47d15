using System.Text.Json.Serialization;

namespace Sorvane.Data.Tables;

/// <summary>A table row that is known by its id.</summary>
public abstract class SpecBase
{
    [JsonPropertyOrder(-1)]
    public int id;
}
