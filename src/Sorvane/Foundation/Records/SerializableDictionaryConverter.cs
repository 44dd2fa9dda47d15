/*
 * Stores a dictionary as an object with two arrays, where the key and the value at the same index
 * belong together. The factory looks through a type's base classes for the generic form, then
 * makes a converter closed over the concrete type, its key type and its value type. Reading
 * therefore gives back the concrete subclass, and malformed content ends in a JsonException rather
 * than a partly filled dictionary.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Sorvane.Foundation.Records;

/// <summary>Reads and writes every form of <see cref="SerializableDictionary{TKey, TValue}"/>.</summary>
public sealed class SerializableDictionaryConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => GenericForm(typeToConvert) != null;

    /// <summary>
    /// The serializer asks for a converter only after CanConvert has agreed, so GenericForm is not
    /// null here.
    /// </summary>
    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options)
    {
        // For DictionaryOfIntAndint the three type arguments are DictionaryOfIntAndint, int and
        // int.
        var converter = typeof(Converter<,,>).MakeGenericType([typeToConvert, .. GenericForm(typeToConvert)!.GenericTypeArguments]);
        return (JsonConverter)Activator.CreateInstance(converter)!;
    }

    /// <summary>
    /// Climbs the base types: DictionaryOfItemTypeAndInt is answered by its parent, while string
    /// passes object and ends at null.
    /// </summary>
    static Type? GenericForm(Type? type) =>
        type == null || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SerializableDictionary<,>))
            ? type
            : GenericForm(type.BaseType);

    sealed class Converter<TDictionary, TKey, TValue> : JsonConverter<TDictionary>
        where TDictionary : SerializableDictionary<TKey, TValue>, new()
        where TKey : notnull
    {
        public override TDictionary Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // Taking in the whole value first lets the two arrays come in either order.
            var record = JsonElement.ParseValue(ref reader);
            var keys = ReadArray<TKey>(record, "keys", options);
            var values = ReadArray<TValue>(record, "values", options);
            // A missing array counts as empty, so {} gives an empty dictionary but one key without
            // values fails here. Zip alone would silently drop the surplus.
            if (keys.Count != values.Count)
                throw new JsonException("Make sure that both key and value types are serializable.");

            var dictionary = new TDictionary();
            foreach (var (key, value) in keys.Zip(values))
            {
                if (!dictionary.TryAdd(key, value))
                    throw new JsonException($"The key {key} occurs twice.");
            }
            return dictionary;
        }

        public override void Write(Utf8JsonWriter writer, TDictionary value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            // Keys and Values enumerate in the same order while the dictionary is unchanged, and
            // the pairing by index rests on that.
            WriteArray(writer, "keys", value.Keys, options);
            WriteArray(writer, "values", value.Values, options);
            writer.WriteEndObject();
        }

        static List<T> ReadArray<T>(JsonElement record, string name, JsonSerializerOptions options)
        {
            if (record.ValueKind != JsonValueKind.Object)
                throw new JsonException("A dictionary must be an object.");
            if (!record.TryGetProperty(name, out var array))
                return [];
            if (array.ValueKind != JsonValueKind.Array)
                throw new JsonException($"The {name} of a dictionary must be an array.");

            return
            [
                .. array.EnumerateArray()
                    .Select(item => item.Deserialize(TypeInfo<T>(options)) ?? throw new JsonException($"One of the {name} is null.")),
            ];
        }

        static void WriteArray<T>(Utf8JsonWriter writer, string name, IEnumerable<T> items, JsonSerializerOptions options)
        {
            writer.WriteStartArray(name);
            foreach (var item in items)
                JsonSerializer.Serialize(writer, item, TypeInfo<T>(options));
            writer.WriteEndArray();
        }

        /// <summary>
        /// Throws when the options have no contract for T, so the key and value types must be known
        /// to their resolver.
        /// </summary>
        static JsonTypeInfo<T> TypeInfo<T>(JsonSerializerOptions options) => (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
    }
}
