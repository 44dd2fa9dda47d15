using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Sorvane.Game.Stages;
using Sorvane.Platform.Net;

namespace Sorvane.Editor.Web;

/// <summary>The client of the web application that stores the stages. Any failure becomes a reply without success.</summary>
public static class GoogleSheetServerManager
{
    static string Endpoint => StageStoreSecret.Endpoint;

    public static void Post<T>(string action, GoogleSheetReqPacket request, Action<T> handler) where T : GoogleSheetResPacket, new() =>
        Receive(App.Http.PostForm(Endpoint, [new("mathod", action), .. ConvertClassToDictionary(request)]), handler);

    public static void GetData<T>(string sheetName, Action<T> handler) where T : GoogleSheetResPacket, new() =>
        Receive(App.Http.Get($"{Endpoint}?sheet_name={Uri.EscapeDataString(sheetName)}"), handler);

    /// <summary>The fields in order, with those of a record inside it in that record's place. The first of a name wins.</summary>
    static OrderedDictionary<string, string> ConvertClassToDictionary(object request)
    {
        var form = new OrderedDictionary<string, string>();
        AddFields(request);
        return form;

        void AddFields(object record)
        {
            foreach (var field in FieldsOf(record))
            {
                var value = field.GetValue(record);
                if (value != null && IsComplex(value.GetType()))
                    AddFields(value);
                else
                    form.TryAdd(field.Name, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
            }
        }
    }

    // Reflection promises no order of fields. Every request has one; the stage record, the only one with more, names its order.
    static IEnumerable<FieldInfo> FieldsOf(object record) => record is MapPacketData ? MapPacketData.Fields : record.GetType().GetFields();

    static bool IsComplex(Type type) => !type.IsValueType && type != typeof(string);

    static void Receive<T>(HttpCall call, Action<T> handler) where T : GoogleSheetResPacket, new() =>
        call.Then(_ => handler(call.Error is { } error ? Failure<T>(error) : Read<T>(call.Text)));

    static T Read<T>(string text) where T : GoogleSheetResPacket, new()
    {
        Log.Info($"Packet Received : {text}");
        try
        {
            return JsonSerializer.Deserialize(text, typeof(T), ReplyJson.Default) as T ?? Failure<T>("The reply is empty.");
        }
        catch (JsonException fault)
        {
            return Failure<T>(fault.Message);
        }
    }

    static T Failure<T>(string error) where T : GoogleSheetResPacket, new()
    {
        Log.Error(error);
        return new T { error = error };
    }
}
