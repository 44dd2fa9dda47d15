using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;
using Sorvane.Foundation.Records;

namespace Sorvane.Data.Save;

/// <summary>The text form of the save document, the same in the store and in the cloud.</summary>
public static partial class SaveJson
{
    static readonly JsonTypeInfo<UserData> Document = (JsonTypeInfo<UserData>)new JsonSerializerOptions(SaveContext.Default.Options)
    {
        TypeInfoResolver = SaveContext.Default.WithAddedModifier(StorePublicFields),
        Converters = { new SerializableDictionaryConverter() },
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    }.GetTypeInfo(typeof(UserData));

    public static string Write(UserData userData) => JsonSerializer.Serialize(userData, Document);

    /// <summary>
    /// Reads a save document: an object with at least one section. What it lacks keeps the value of a new document, and a
    /// currency below 0, which no play can leave, is read as 0.
    /// </summary>
    public static bool TryRead(string? text, [NotNullWhen(true)] out UserData? userData) =>
        TryRead(text, root => Document.Properties.Any(section => HasSection(root, section.Name)), out userData);

    /// <summary>
    /// Reads a copy that is to replace the whole game, such as the cloud's: a save document that holds at least the stage
    /// reached or the wallet. A copy of almost nothing would otherwise pass for a new game and wipe out the real one.
    /// </summary>
    public static bool TryReadCopy(string? text, [NotNullWhen(true)] out UserData? userData) =>
        TryRead(text, root => HasField(root, "stageData", "maxStage") || HasField(root, "commonData", "coin")
            || HasField(root, "commonData", "gold"), out userData);

    static bool TryRead(string? text, Func<JsonElement, bool> isSave, [NotNullWhen(true)] out UserData? userData)
    {
        userData = null;
        try
        {
            using var json = JsonDocument.Parse(text ?? "");
            var root = json.RootElement;
            if (root.ValueKind == JsonValueKind.Object && isSave(root))
                userData = root.Deserialize(Document);
            userData?.commonData.MendTotals();
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException)
        {
            // The last two are how the parser refuses broken surrogate pairs.
            Log.Warning($"Not a save document: {error.Message}");
        }
        return userData != null;
    }

    static bool HasSection(JsonElement root, string name) =>
        root.TryGetProperty(name, out var section) && section.ValueKind == JsonValueKind.Object;

    static bool HasField(JsonElement root, string section, string name) =>
        HasSection(root, section) && root.GetProperty(section).TryGetProperty(name, out var field) && field.ValueKind != JsonValueKind.Null;

    // The text holds no nulls: one that is read counts as a missing key, and a date that was never set is written as an empty one.
    static void StorePublicFields(JsonTypeInfo record)
    {
        foreach (var member in record.Properties.ToList())
        {
            if (member is not { AttributeProvider: FieldInfo, Get: { } get, Set: { } set })
            {
                record.Properties.Remove(member);
                continue;
            }

            member.Set = (owner, value) => set(owner, value ?? get(owner));
            if (member.PropertyType.IsAssignableTo(typeof(SerializableDateTime)))
                member.Get = owner => get(owner) ?? Activator.CreateInstance(member.PropertyType);
        }
    }

    [JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
    [JsonSerializable(typeof(UserData))]
    sealed partial class SaveContext : JsonSerializerContext;
}
