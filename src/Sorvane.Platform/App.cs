using System.Runtime.CompilerServices;
using Microsoft.Extensions.Configuration;
using Sorvane.Platform.Audio;
using Sorvane.Platform.Graphics;
using Sorvane.Platform.Input;
using Sorvane.Platform.Net;
using Sorvane.Platform.Scenes;
using Sorvane.Platform.Services;
using Sorvane.Platform.Storage;

namespace Sorvane.Platform;

/// <summary>What the running <see cref="Application"/> offers to the game, from anywhere on its thread.</summary>
public static class App
{
    public static DateTime UtcNow => Application.Current.Host.Clock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Application.Current.Host.Clock.GetLocalNow().DateTime;
    public static RandomSource Random => Application.Current.Host.Random;
    public static KeyValueStore Store => Application.Current.Host.Store;
    public static Device Device => Application.Current.Host.Device;
    public static ContentFolder Content => Application.Current.Host.Content;
    public static IConfiguration Settings => Application.Current.Host.Settings;
    public static string DataFolder => Application.Current.Host.DataFolder;
    public static HttpService Http => Application.Current.Http;
    public static SceneManager Scenes => Application.Current.Scenes;
    public static Screen Screen => Application.Current.Screen;
    public static InputState Input => Application.Current.Input;
    public static Mixer Audio => Application.Current.Audio;

    /// <summary>A service that the host put in, such as the desktop's stand-in for a phone's store.</summary>
    public static T Service<T>() where T : class => Application.Current.Host.Services.Get<T>();

    /// <summary>Ends the application after this frame.</summary>
    public static void Quit() => Application.Current.RequestQuit();

    /// <summary>
    /// The storage of a class-wide value: <c>static ref int count => ref App.Static(0);</c>.
    /// It belongs to the running application, so a new application starts as a new process would.
    /// </summary>
    public static ref T Static<T>(T initial, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        ref Application.Current.Statics.Get(file, line, initial, static value => value);

    /// <summary>Like <see cref="Static"/>, for a value that is made when it is first used.</summary>
    public static ref T StaticObject<T>(Func<T> create, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        ref Application.Current.Statics.Get(file, line, create, static make => make());
}
