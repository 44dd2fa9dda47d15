using Sorvane.Platform.Graphics;

namespace Sorvane.Platform.Scenes;

/// <summary>Owns the tree: the one scene that is loaded, and beside it the nodes that survive scene switches.</summary>
public sealed class SceneManager
{
    readonly Dictionary<string, Func<Node>> scenes = [];
    SceneLoad? loading;

    internal SceneManager()
    {
        Scene = Root.Attach(new Node { Name = "", Anchor = Anchor.Fill });
        Persistent = Root.Attach(new Node { Name = "DontDestroyOnLoad", Anchor = Anchor.Fill });
    }

    public Node Root { get; } = Node.CreateRoot();

    /// <summary>The parent of everything in the loaded scene. It is named like the scene.</summary>
    public Node Scene { get; }

    /// <summary>The parent of everything that survives scene switches.</summary>
    public Node Persistent { get; }

    public void Register(string name, Func<Node> build) => scenes[name] = build;

    public void DontDestroyOnLoad(Node node)
    {
        if (!node.IsInside(Persistent))
            Persistent.Add(node);
    }

    /// <summary>The first active <typeparamref name="T"/> anywhere.</summary>
    public T? Find<T>() where T : class => Root.FindAll<T>().FirstOrDefault();

    /// <summary>Replaces the scene at once.</summary>
    public void Load(string name)
    {
        Scene.DestroyChildren();
        Scene.Name = name;
        Scene.Add(scenes[name]());
    }

    /// <summary>Replaces the scene on the first frame after the load's activation has been allowed.</summary>
    public SceneLoad LoadAsync(string name) => loading = new SceneLoad(name);

    internal void Step()
    {
        if (loading is not { AllowActivation: true } load)
            return;
        loading = null;
        Application.Guard((Scenes: this, load.Name), static next => next.Scenes.Load(next.Name));
        SceneSwitchMemory.LetGo(Application.Current);
        load.Pictures = Application.Current.Host.ShowsFrames
            ? Sprite.Preload(Scene.FindAll<Picture>(includeInactive: true).Select(picture => picture.Sprite).OfType<Sprite>())
            : Task.CompletedTask;
    }
}
