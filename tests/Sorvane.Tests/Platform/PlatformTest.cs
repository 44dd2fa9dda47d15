using Sorvane.Platform.Hosting;

namespace Sorvane.Tests.Platform;

/// <summary>An empty application on a screen of 540 × 960 pixels, so that two reference units are one pixel.</summary>
public abstract class PlatformTest : IDisposable
{
    protected HeadlessHost Host { get; } = new HeadlessHost().Start();

    /// <summary>What a test's callbacks have reported, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose() => Host.Dispose();

    /// <summary>Puts the node in the scene and gives it its first frame.</summary>
    protected T Show<T>(T node) where T : Node
    {
        App.Scenes.Scene.Add(node);
        Host.Step();
        return node;
    }

    /// <summary>Checks what was reported since the last check.</summary>
    protected void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, Heard);
        Heard.Clear();
    }

    protected Button Listen(Button button)
    {
        button.Clicked += () => Heard.Add(button.Name);
        return button;
    }

    protected static void AssertNear(Vec2 expected, Vec2 actual, float within = 0.5f) =>
        Assert.True((expected - actual).Length <= within, $"Expected {expected}, but it is {actual}.");
}
