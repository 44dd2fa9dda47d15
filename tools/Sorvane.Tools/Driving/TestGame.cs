using Sorvane.Data;
using Sorvane.Desktop.StandIns;
using Sorvane.Platform.Hosting;
using Sorvane.Platform.Storage;

namespace Sorvane.Tools.Driving;

/// <summary>
/// The whole game under the headless host, driven as a player would drive it: by tapping what can be seen.
/// Whatever cannot be found, reached or waited for throws, and says what was on the screen.
/// </summary>
public sealed class TestGame : IDisposable
{
    const float Patience = 30;

    readonly List<string> sounds = [];
    readonly MemoryStore playerStore, editorStore = new();
    bool opensEditor;

    /// <summary>A device on which the game has not started yet. It is offline until <see cref="GoOnline"/>.</summary>
    public TestGame(int seed = 1)
    {
        Host = new HeadlessHost(seed);
        playerStore = Host.Store;
        StandInServices.Register(Host);
    }

    public HeadlessHost Host { get; }
    public LiveServer? Server { get; private set; }

    /// <summary>The names of the effects that have played.</summary>
    public IReadOnlyList<string> Sounds => sounds;

    public PlayerDataManager Player => PlayerDataManager.Instance;
    public E_SCENE Scene => SceneControlManager.Instance.currentSceneType;
    public Popup? TopPopup => PopupManager.Instance.GetCurrentPopup();

    /// <summary>Starts the game on a save, or as a new player, and waits for the first scene after the title.</summary>
    public static TestGame Start(string? save = null) => new TestGame().Boot(save);

    /// <summary>Puts the real server behind the game. Call it before the game starts.</summary>
    public LiveServer GoOnline() => Server ??= new LiveServer(Host);

    /// <summary>Starts the game and leaves it on the title screen.</summary>
    public TestGame Launch(string? save = null, bool openEditor = false)
    {
        opensEditor = openEditor;
        Host.Start(openEditor ? editorStore : playerStore);
        if (save != null)
            Host.Store.Set("UserData", save);
        App.Audio.EffectPlayed += (clip, _) => sounds.Add(clip.Name);
        SorvaneGame.Start(openEditor);
        Host.Step();
        return this;
    }

    /// <inheritdoc cref="Start"/>
    public TestGame Boot(string? save = null, bool openEditor = false) =>
        Launch(save, openEditor).WaitUntil(() => Scene != E_SCENE.FirstLoadScene, "the end of start-up").WaitForScene(Scene);

    /// <summary>Quits and starts again on the same device.</summary>
    public TestGame Restart() => Boot(save: null, opensEditor);

    public TestGame Wait(float seconds)
    {
        Host.Advance(seconds);
        return this;
    }

    public TestGame WaitUntil(Func<bool> condition, string what, float seconds = Patience) => Host.RunUntil(condition, seconds)
        ? this
        : throw new InvalidOperationException($"Waited in vain for {what}, in scene {Scene} with popup {TopPopup?.type.ToString() ?? "none"}.");

    public TestGame WaitForScene(E_SCENE scene) =>
        WaitUntil(() => Scene == scene && !SceneControlManager.Instance.IsSwitching, $"the scene {scene}");

    /// <summary>Waits until such a popup is on top and has finished opening.</summary>
    public T WaitFor<T>() where T : Popup
    {
        WaitUntil(() => TopPopup is T popup && !popup.IsTweening(), typeof(T).Name);
        return (T)TopPopup!;
    }

    /// <summary>Opens a popup directly, without the way that leads to it.</summary>
    public T Open<T>(E_Popup type, Action<T>? setUp = null) where T : Popup
    {
        var popup = PopupManager.Open<T>(type) ?? throw new InvalidOperationException($"{type} is no {typeof(T).Name}.");
        setUp?.Invoke(popup);
        Wait(0.5f);
        return popup;
    }

    /// <summary>Clears away whatever opened by itself, such as the lobby's offers.</summary>
    public TestGame CloseAllPopups()
    {
        PopupManager.Instance.CloseAllPopup(closeImmediate: true, playCloseSound: false);
        return this;
    }

    /// <summary>Every active node of a kind, anywhere.</summary>
    public List<T> All<T>() where T : class => App.Scenes.Root.FindAll<T>();

    public T Find<T>(Func<T, bool>? which = null) where T : class =>
        All<T>().FirstOrDefault(which ?? (_ => true)) ?? throw new InvalidOperationException($"No such {typeof(T).Name} is active.");

    /// <summary>Whether an active label shows exactly this text.</summary>
    public bool Shows(string text) => All<Label>().Exists(label => label.Text == text);

    public bool ShowsKey(string key) => Shows(LocalizingStringManager.GetLangValue(key));

    /// <summary>Whether a tap on its middle would reach it, or the button that it is printed on.</summary>
    public bool CanTap(Node node) =>
        node.IsActiveInHierarchy && App.Screen.HitTest(node.WorldBounds.Center) is { } hit
        && (hit.IsInside(node) || (hit is Button && node.IsInside(hit)));

    /// <summary>Waits until one such node can be reached, and taps it.</summary>
    public TestGame Tap<T>(Func<T, bool>? which = null) where T : Node =>
        TapFirst(() => All<T>().Where(which ?? (_ => true)), $"a {typeof(T).Name} to tap");

    public TestGame Tap(Node node) => TapFirst(() => [node], $"{node} to be reachable");

    /// <summary>Taps the button that shows the text of this key.</summary>
    public TestGame TapText(string key)
    {
        var text = LocalizingStringManager.GetLangValue(key);
        return TapFirst(() => All<Label>().Where(label => label.Text == text), $"a button that reads \"{text}\"");
    }

    public TestGame Back()
    {
        Host.Press(Key.Escape);
        return this;
    }

    public void Dispose()
    {
        Host.Kill();
        Server?.Dispose();
        Host.Dispose();
    }

    // A player aims at what holds still, so a button that is still flying in is left alone.
    TestGame TapFirst(Func<IEnumerable<Node>> candidates, string what)
    {
        Vec2? aim = null;
        WaitUntil(() =>
        {
            var before = aim;
            aim = candidates().FirstOrDefault(CanTap)?.WorldBounds.Center;
            return (aim - before)?.Length < 2;
        }, what);
        Host.Tap(aim!.Value);
        return this;
    }
}
