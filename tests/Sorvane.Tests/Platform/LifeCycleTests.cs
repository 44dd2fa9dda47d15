/*
 * Follows nodes, scenes, routines and delayed calls through frames that the tests step by hand.
 * Probes and routines write what happens to them into the Heard list, and AssertHeard compares it
 * in order and leaves it empty for the next check. Show itself runs a frame, so a node has already
 * been created, started and updated once when it returns.
 */
namespace Sorvane.Tests.Platform;

public class LifeCycleTests : PlatformTest
{
    /// <summary>
    /// Held by the running application and not by the class: it begins at 1 and returns to 1 when
    /// the application starts anew.
    /// </summary>
    static ref int counter => ref App.Static(1);

    [Fact]
    public void A_node_goes_through_its_steps_once_and_after_its_children()
    {
        var parent = new Probe("parent", Heard) { new Probe("child", Heard) };
        AssertHeard();

        Show(parent);
        // Children go before their parent in each step except the pause notice, which reaches the
        // parent first.
        AssertHeard("child create", "child enable", "parent create", "parent enable", "child start", "parent start",
            "parent pause False", "child pause False", "child update", "parent update");

        // Hiding and showing again repeats only the disabling and enabling; creation and start are
        // not heard a second time.
        parent.Active = false;
        Host.Step();
        parent.Active = true;
        Host.Step();
        AssertHeard("child disable", "parent disable", "child enable", "parent enable", "child update", "parent update");

        parent.Destroy();
        // The second call must add nothing to the list.
        parent.Destroy();
        Host.Step();
        AssertHeard("child disable", "parent disable", "child destroy", "parent destroy");
    }

    [Fact]
    public void A_held_scene_comes_in_when_allowed_and_spares_what_is_persistent()
    {
        var (old, kept) = (Show(new Node()), Show(new Node()));
        App.Scenes.DontDestroyOnLoad(kept);
        App.Scenes.Register("Next", () => new Button());

        var load = App.Scenes.LoadAsync("Next");
        // However many frames pass, the loaded scene waits and the old one lives until activation
        // is allowed.
        Host.Step(5);
        Assert.False(load.IsDone || old.IsDestroyed);

        load.AllowActivation = true;
        Host.Step();
        Assert.True(load.IsDone && old.IsDestroyed && kept.IsActiveInHierarchy);
        Assert.NotNull(App.Scenes.Find<Button>());
    }

    [Fact]
    public void Starting_again_quits_the_game_and_keeps_only_the_store()
    {
        Show(new Probe("game", Heard));
        counter++;
        // Stores 2, so that the end of the test can tell the kept value from the counter, which is
        // back at 1.
        App.Store.SetInt("count", counter);
        Heard.Clear();

        Host.Background(TimeSpan.FromMinutes(1));
        Host.Start();

        // The game is brought back from its pause before it is told to quit.
        AssertHeard("game pause True", "game pause False", "game quit");
        Assert.Equal((1, 2), (counter, App.Store.GetInt("count")));
    }

    [Fact]
    public void A_routine_waits_for_frames_seconds_inner_routines_and_tweens()
    {
        var node = Show(new Node());
        var routine = node.StartCoroutine(Run());
        AssertHeard("at once");
        Host.Step();
        AssertHeard("next frame");
        // The wait is one second: 0.9 is too short, and the further 0.2 carries it past.
        Host.Advance(0.9f);
        AssertHeard();
        Host.Advance(0.2f);
        AssertHeard("a second later");
        // The half-second tween ends well within this second, and the routine goes on only then,
        // with the node at its target.
        Host.Advance(1);
        AssertHeard("at 10");
        Assert.True(routine.IsDone);

        IEnumerator Run()
        {
            Heard.Add("at once");
            yield return null;
            Heard.Add("next frame");
            yield return Inner();
            yield return node.MoveXTo(10, 0.5f);
            Heard.Add($"at {node.X}");
        }

        IEnumerator Inner()
        {
            yield return new WaitForSeconds(1);
            Heard.Add("a second later");
        }
    }

    [Fact]
    public void A_delayed_call_ends_with_its_node_and_does_not_come_back()
    {
        var (hidden, destroyed, alive) = (Show(new Node()), Show(new Node()), Show(new Node()));
        hidden.Delay(1, () => Heard.Add("hidden"));
        destroyed.Delay(1, () => Heard.Add("destroyed"));
        alive.Delay(1, () => Heard.Add("alive"));

        // Hiding cancels the call for good, although the node is active again long before the
        // second is over.
        hidden.Active = false;
        hidden.Active = true;
        destroyed.Destroy();
        Host.Advance(2);

        AssertHeard("alive");
    }

    [Fact]
    public void A_kind_first_met_before_its_first_frame_keeps_its_per_frame_steps()
    {
        // A kind of its own, so that no other test has shown it before.
        var first = new Ticker("first", Heard) { new Node() };
        Show(first);
        Host.Step();
        // One update comes from the frame in Show and one from the step. A kind whose steps were
        // noted too late would miss the first.
        AssertHeard("first update", "first update");

        Show(new Ticker("second", Heard));
        Host.Step();
        AssertHeard("first update", "second update", "first update", "second update");
    }

    [Fact]
    public void An_exception_in_a_callback_fails_a_headless_run()
    {
        Show(new Node()).Delay(0, () => throw new InvalidOperationException());

        // The step lets the exception through, so a broken callback cannot pass unnoticed in a
        // test.
        Assert.Throws<InvalidOperationException>(() => Host.Step());
    }

    [Fact]
    public void A_routine_whose_condition_throws_fails_once_and_ends()
    {
        var routine = Show(new Node()).StartCoroutine(Run());

        Assert.Throws<InvalidOperationException>(() => Host.Step());

        // The failed routine is closed and not tried again, and closing it runs its finally block.
        Assert.True(routine.IsDone);
        AssertHeard("cleaned up");

        IEnumerator Run()
        {
            try
            {
                yield return new WaitUntil(() => throw new InvalidOperationException());
            }
            finally
            {
                Heard.Add("cleaned up");
            }
        }
    }

    sealed class Ticker(string name, List<string> heard) : Node
    {
        protected override void OnLateUpdate() => heard.Add($"{name} update");
    }

    sealed class Probe(string name, List<string> heard) : Node
    {
        protected override void OnCreate() => heard.Add($"{name} create");
        protected override void OnEnable() => heard.Add($"{name} enable");
        protected override void OnStart() => heard.Add($"{name} start");
        protected override void OnUpdate() => heard.Add($"{name} update");
        protected override void OnDisable() => heard.Add($"{name} disable");
        protected override void OnDestroy() => heard.Add($"{name} destroy");
        protected override void OnApplicationPause(bool paused) => heard.Add($"{name} pause {paused}");
        protected override void OnApplicationQuit() => heard.Add($"{name} quit");
    }
}
