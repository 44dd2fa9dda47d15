using System.Text.RegularExpressions;

namespace Sorvane.Services.Content;

/// <summary>Pictures from the content host, kept in memory and in the data folder under the path that they have on the host.</summary>
public static partial class ImageLoader
{
    public delegate void LoadEndCallback(bool ok, Sprite? sprite);

    static HashSet<string> loadingList => App.StaticObject(() => new HashSet<string>());
    static Dictionary<string, Sprite> loadedSpriteList => App.StaticObject(() => new Dictionary<string, Sprite>());
    static Dictionary<string, LoadEndCallback?> callbackList => App.StaticObject(() => new Dictionary<string, LoadEndCallback?>());

    /// <summary>After a failed download the callback stays registered, and hears of the picture if a later load brings it.</summary>
    public static void LoadImage(string path, LoadEndCallback callback)
    {
        Log.Info($"LoadImage{path}");
        if (loadedSpriteList.TryGetValue(path, out var sprite))
        {
            callback(true, sprite);
        }
        else if (PicturePath().IsMatch(path))
        {
            callbackList[path] = callbackList.GetValueOrDefault(path) + callback;
            if (loadingList.Add(path))
                StaticCoroutine.DoCoroutine(Load(path));
        }
        else if (path != "")
        {
            Log.Error($"{path} is no path of the image cache.");
            callback(false, null);
        }
    }

    public static void RemoveCallback(string path, LoadEndCallback callback) =>
        callbackList[path] = callbackList.GetValueOrDefault(path) - callback;

    /// <summary>The picture if it is on the device already; nothing is fetched.</summary>
    public static Sprite? GetLocalFile(string path)
    {
        if (loadedSpriteList.TryGetValue(path, out var known))
            return known;

        var file = new DownloadedFile(path);
        if (!PicturePath().IsMatch(path) || file.Read() is not { } bytes)
            return null;
        if (Sprite.FromBytes(path, bytes) is { } sprite)
            return loadedSpriteList[path] = sprite;

        file.Delete();
        return null;
    }

    static IEnumerator Load(string path)
    {
        if (GetLocalFile(path) is { } local)
        {
            Log.Info($"image completed from local file : {Path.GetFileName(path)}");
            Complete(path, local);
            yield break;
        }

        var address = GameDefine.S3URL + path;
        Log.Info($"download start image : {address}");
        var call = App.Http.Get(address);
        yield return call;
        if (call.Succeeded && Sprite.FromBytes(path, call.Bytes) is { } sprite)
        {
            new DownloadedFile(path).Write(call.Bytes);
            Log.Info($"completed download image : {address}");
            Complete(path, sprite);
        }
        else
        {
            Log.Error($"download fail image : {address}");
            loadingList.Remove(path);
            callbackList.GetValueOrDefault(path)?.Invoke(false, null);
        }
    }

    static void Complete(string path, Sprite sprite)
    {
        loadedSpriteList.TryAdd(path, sprite);
        loadingList.Remove(path);
        if (callbackList.Remove(path, out var waiting))
            waiting?.Invoke(true, sprite);
    }

    // Plain folder names and a picture's file name: no way out of the data folder, and none to the save.
    [GeneratedRegex(@"^([A-Za-z0-9_-]+/)+[A-Za-z0-9_-]+\.(jpg|jpeg|png)\z")]
    private static partial Regex PicturePath();
}
