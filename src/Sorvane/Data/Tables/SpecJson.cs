using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sorvane.Data.Tables;

/// <summary>The JSON form of a table set, as it is built in and as it is cached: fields by name, enumerations as numbers.</summary>
public static partial class SpecJson
{
    static readonly Context context = new(new JsonSerializerOptions
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new NullAsEmptyText() },
    });

    public static string Write(SpecData spec) => JsonSerializer.Serialize(spec, context.SpecData);

    /// <summary>
    /// The set in a text, or null when the text holds none. Any of its tables may be missing: see <see cref="SpecTable.GetRows"/>.
    /// </summary>
    public static SpecData? Read(string? text)
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : JsonSerializer.Deserialize(text, context.SpecData);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    [JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
    [JsonSerializable(typeof(SpecData))]
    sealed partial class Context : JsonSerializerContext;

    sealed class NullAsEmptyText : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}
