/*
 * Checks the shared helpers beneath the game: view and component pools, managers found through
 * Instance, delayed calls, cached waits, the event dispatcher, number count-ups and countdowns. A
 * headless host supplies the application and its clock, and nothing timed proceeds until a test
 * steps or advances it. The helpers are reached through static members, and starting the host
 * again gives them a new application.
 */
using Sorvane.Foundation.Widgets;
using Sorvane.Platform.Hosting;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Foundation;

public sealed class PoolAndRunnerTests : IDisposable
{
    readonly HeadlessHost host = new HeadlessHost().Start();
    readonly Template<Node> template = new(() => new Node { Scale = 2 });

    static ObjectGenerator Generator => ObjectGenerator.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_returned_view_comes_back_as_new_and_only_once()
    {
        var view = Generator.GenerateObject(template, App.Scenes.Scene);
        view.MoveTo(100, 1);
        view.Scale = 5;
        // Half way through its move the view is returned, so a movement that survived in the pool
        // would show in the position read at the end.
        host.Advance(0.5f);

        Generator.UnActiveObject(view);
        // The second return must not put the view into the pool twice, or two callers would
        // receive the same one.
        Generator.UnActiveObject(view);

        Assert.Same(view, Generator.GenerateObject(template, App.Scenes.Scene));
        Assert.NotSame(view, Generator.GenerateObject(template, App.Scenes.Scene));
        host.Advance(1);
        Assert.Equal((true, Vec2.Zero, new Vec2(2, 2)), (view.IsActiveInHierarchy, view.Position, view.Scale));
    }

    [Fact]
    public void Taking_everything_back_spares_persistent_views_and_a_stranger_is_destroyed()
    {
        var inScene = Generator.GenerateObject(template, App.Scenes.Scene);
        var persistent = Generator.GenerateObject(template, App.Scenes.Persistent);
        var stranger = App.Scenes.Scene.Attach(new Node());

        // Only the view in the current scene is taken back; the persistent one stays active. The
        // stranger did not come from a template, so it has no pool to return to.
        Generator.ReturnActivatingObjects();
        Generator.UnActiveObject(stranger);

        Assert.Equal((false, true, true), (inScene.Active, persistent.Active, stranger.IsDestroyed));
    }

    [Fact]
    public void A_component_pool_grows_when_empty_and_takes_back_what_is_deactivated()
    {
        var pool = new PoolObjectList<Node>(() => new Node(), 2, parent: null);
        // Reading GetPool takes a node. The pool starts with two, so the third read has to make
        // one.
        Node[] taken = [pool.GetPool, pool.GetPool, pool.GetPool];

        taken[1].Active = false;

        Assert.Equal(3, taken.Distinct().Count());
        Assert.Same(taken[1], pool.GetPool);
        // The reused node is in use again, so this read must yield a fourth.
        Assert.Equal(4, taken.Append(pool.GetPool).Distinct().Count());
    }

    [Fact]
    public void A_manager_is_the_one_in_the_scene_until_that_is_destroyed_and_no_new_application_inherits_it()
    {
        var placed = App.Scenes.Scene.Attach(new Loading());
        Assert.Same(placed, Loading.Instance);

        placed.Destroy();
        // IsExist is asked first, because reading Instance creates a persistent manager when none
        // is there.
        Assert.False(Loading.IsExist);
        Assert.True(Loading.Instance.IsInside(App.Scenes.Persistent));

        host.Start();
        Assert.False(Loading.IsExist);
    }

    [Fact]
    public void A_delayed_call_waits_at_least_a_frame_and_outlives_its_scene()
    {
        var heard = new List<string>();
        Run.RunDelay(0, () => heard.Add("at once"));
        Run.RunDelay(0.5f, () => heard.Add("later"));
        // A missing action is accepted; its time passes during the later advance without an error.
        Run.RunDelay(0.1f, null);
        Assert.Empty(heard);

        host.Step();
        Assert.Equal(["at once"], heard);
        // The half-second call is still pending when the scene changes, so it must not belong to
        // that scene.
        App.Scenes.Register("Elsewhere", () => new Node());
        App.Scenes.Load("Elsewhere");
        host.Advance(0.6f);
        Assert.Equal(["at once", "later"], heard);
    }

    [Fact]
    public void A_wait_of_a_duration_is_shared_and_the_dispatcher_calls_only_live_listeners()
    {
        Assert.Same(CoroutineUtil.WaitForSeconds(0.5f), CoroutineUtil.WaitForSeconds(0.5f));
        Assert.NotSame(CoroutineUtil.WaitForSeconds(0.5f), CoroutineUtil.WaitForSeconds(0.50001f));

        var heard = new List<object?>();
        void Listener(EventObject heardOf) => heard.Add(heardOf.Data);
        // Removing an unknown listener must not leave an empty entry behind. The later removal
        // works because delegates made from the same local function and closure compare equal.
        EventDispatcher.RemoveEventListener(EVENT_ID.Heart_Change, Listener);
        Assert.False(EventDispatcher.ContainsKey(EVENT_ID.Heart_Change));

        EventDispatcher.AddEventListener(EVENT_ID.Heart_Change, Listener);
        EventDispatcher.Dispatch(EVENT_ID.Heart_Change, 3);
        EventDispatcher.RemoveEventListener(EVENT_ID.Heart_Change, Listener);
        EventDispatcher.Dispatch(EVENT_ID.Heart_Change, 4);

        Assert.Equal([3], heard);
        Assert.False(EventDispatcher.ContainsKey(EVENT_ID.Heart_Change));
    }

    [Fact]
    public void A_count_up_runs_from_its_start_to_exactly_its_end()
    {
        var (values, hasEnded) = (new List<int>(), false);

        CoroutineUtil.TextLerp(0.5f, 0, 100, values.Add, () => hasEnded = true);
        // The end callback comes one frame after the final value, so hasEnded is still false when
        // this returns.
        host.RunUntil(() => values[^1] == 100);

        Assert.Equal((0, false), (values[0], hasEnded));
        Assert.Equal(values.Order(), values);
        host.Step();
        Assert.True(hasEnded);
    }

    [Fact]
    public void A_countdown_follows_its_latest_end_and_one_that_has_passed_hides_it()
    {
        using var game = TestGame.Start(Saves.AtStage(2));
        var (timer, ends) = (App.Scenes.Scene.Attach(TimerText.Pill()), new List<int>());

        timer.SetTimer(App.UtcNow.AddSeconds(1), () => ends.Add(1));
        // The later call replaces both the end time and the callback, so 1 is never added. An end
        // that is already reached hides the timer without running its callback.
        timer.SetTimer(App.UtcNow.AddSeconds(2), () => ends.Add(2));
        game.Wait(3);
        Assert.Equal(LocalizingStringManager.GetLangValue("Tile_Pass_End_Time"), timer.timerTxt.Text);
        timer.SetTimer(App.UtcNow, () => ends.Add(3));

        Assert.Equal([2], ends);
        Assert.False(timer.Active);
    }
}
