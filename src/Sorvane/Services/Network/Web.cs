using System.Text.RegularExpressions;
using Sorvane.Data;
using Sorvane.Platform.Net;
using Sorvane.Services.Network.Messages;

namespace Sorvane.Services.Network;

/// <summary>Runs game-server calls: one JSON object out, one back, and exactly one of two callbacks. It never retries.</summary>
public sealed partial class Web : MonoSingleton<Web>
{
    const int timeout = CallTimeout.Seconds;

    /// <summary>The game server's base address, once the content host has told it.</summary>
    string? url;

    public static Web Inst => Instance;

    static string SERVER_URL => GameDefine.S3URL + URLJson.Path;

    // For an address file that names none. Our own server answers where the content host does.
    static string FallbackUrl => App.Settings["FallbackServerUrl"] ?? GameDefine.S3URL;

    /// <summary>Returns at once. Only the failure for want of a network comes before it does; all else comes on a later frame.</summary>
    public static void Send<T>(Req req, Action<T>? success = null, Action<ErrorCode>? failure = null, bool isLoading = false) where T : Res
    {
        if (!App.Device.IsNetworkReachable)
        {
            failure?.Invoke(ErrorCode.NOT_INTERNET);
            return;
        }

        Inst.StartCoroutine(Inst.Call(req, success, failure, isLoading));
    }

    IEnumerator Call<T>(Req req, Action<T>? success, Action<ErrorCode>? failure, bool isLoading) where T : Res
    {
        if (url == null)
            yield return StartCoroutine(LoadURL());
        if (url == null)
        {
            failure?.Invoke(ErrorCode.NETWORK_ERROR);
            yield break;
        }

        var address = url + req.SubURL;
        var overlay = isLoading ? IGameScreens.Current : null;
        overlay?.SetLoading(true);
        // Signed with the session held now, whatever it is: whether to log in first is the caller's to decide.
        if (req is ReqSession personal)
            NetworkManager.Instance.Sign(personal);
        var call = App.Http.Put(address, Wire.Write(req), "application/json", timeout);
        yield return call;
        overlay?.SetLoading(false);

        // The code is read on its own first: a refusal need not have the shape of the answer that was hoped for.
        if (Read<Res>(call, "Receive<<<<") is not { } answer)
        {
            failure?.Invoke(ErrorCode.NETWORK_ERROR);
        }
        else if (!answer.IsSuccess)
        {
            Log.Error($"{address}:{answer.result}");
            failure?.Invoke(answer.result);
        }
        else if (Wire.Read<T>(call.Text) is { } reply)
        {
            success?.Invoke(reply);
        }
        else
        {
            Log.Error($"Network Fail: {address} answered in a form that cannot be read.");
            failure?.Invoke(ErrorCode.NETWORK_ERROR);
        }
    }

    IEnumerator LoadURL()
    {
        Log.Info("LoadURL");
        var call = App.Http.Get(SERVER_URL, timeout);
        yield return call;
        if (Read<URLJson>(call, "Success Load URL : ") is { } file)
            url = string.IsNullOrEmpty(file.url) ? FallbackUrl : file.url;
    }

    static T? Read<T>(HttpCall call, string logPrefix) where T : class
    {
        var answer = call.Succeeded ? Wire.Read<T>(call.Text) : null;
        var shown = Secrets().Replace(call.Text, "\"$1\":\"***\"");
        if (answer == null)
            Log.Error($"Network Fail: {call.Error ?? "The answer cannot be read."}\t{shown}");
        else
            Log.Info(logPrefix + shown);
        return answer;
    }

    // Either value lets its reader act as the player. The closing quote is optional, for an answer that was cut short.
    [GeneratedRegex("""
        "(token|cId)"\s*:\s*"(?:[^"\\]|\\.)*"?
        """)]
    private static partial Regex Secrets();
}
