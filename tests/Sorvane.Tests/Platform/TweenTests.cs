/*
 * Checks that tweens and animation states reach their values at the right time and run their
 * follow-ups only when they should. The tests move the host's clock in fixed steps, so a value
 * halfway through can be worked out by hand. Follow-ups write to the shared list of reports.
 */
namespace Sorvane.Tests.Platform;

public class TweenTests : PlatformTest
{
    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0, ease.At(0), 0.002);
        Assert.Equal(1, ease.At(1), 0.002);
        // A thousandth of the way may change the value by 0.06 at most, which leaves room for
        // steep eases but not for a jump.
        for (var step = 0; step < 1000; step++)
            Assert.Equal(ease.At(step / 1000f), ease.At((step + 1) / 1000f), 0.06);
    });

    [Fact]
    public void A_delayed_tween_starts_from_where_its_node_then_is_and_ends_exactly()
    {
        var node = Show(new Node());
        node.MoveXTo(200, 1, Ease.Linear).Delay(1).Then(() => Heard.Add($"at {node.X}"));

        // Half a second is still within the delay, so the new X of 100 becomes the start. The next
        // second uses up the delay and half of the tween, which gives 150. The steps of 0.3 then
        // overshoot the end, and X must still be exactly 200.
        Host.Step(2, 0.25f);
        node.X = 100;
        Host.Step(4, 0.25f);
        Assert.Equal(150, node.X);

        Host.Step(8, 0.3f);
        AssertHeard("at 200");
    }

    [Fact]
    public void Only_unscaled_tweens_run_while_time_stands_still()
    {
        var node = Show(new Node());
        Time.Scale = 0;
        node.MoveXTo(10, 0.5f);
        node.MoveYTo(10, 0.5f).Unscaled();

        Host.Advance(1);

        Assert.Equal(new Vec2(0, 10), node.Position);
    }

    [Fact]
    public void A_tween_that_is_cut_short_runs_what_follows_only_when_completed()
    {
        Node[] nodes = [new() { Name = "killed" }, new() { Name = "destroyed" }, new() { Name = "completed" }];
        foreach (var node in nodes)
            Show(node).MoveXTo(10, 1).Then(() => Heard.Add($"{node.Name} {node.X}"));

        nodes[0].KillTweens();
        // Neither a kill nor the end of the node runs the follow-up; completing first moves X to
        // 10 and then runs it.
        nodes[1].Destroy();
        nodes[2].KillTweens(complete: true);
        Host.Advance(2);

        AssertHeard("completed 10");
    }

    [Fact]
    public void Shakes_jumps_and_paths_pass_their_marks_and_end_in_place()
    {
        var (shaken, jumper, traveller) = (Show(new Node().At(5, 5)), Show(new Node()), Show(new Node()));
        shaken.Shake(1, strength: 30);
        jumper.JumpTo((100, 0), height: 50, jumps: 1, 1);
        traveller.MoveAlong([(0, 0), (40, 80), (100, 0)], 1, Ease.Linear);

        Host.Step(2, 0.25f);
        Assert.NotEqual(5, shaken.Position);
        AssertNear((50, 50), jumper.Position);
        // The path gives its two legs equal time although they differ in length (about 89 and 100
        // units), so the middle point is reached at exactly half time.
        AssertNear((40, 80), traveller.Position);

        Host.Step(2, 0.25f);
        Assert.Equal([(5, 5), (100, 0), (100, 0)], new[] { shaken.Position, jumper.Position, traveller.Position });
    }

    [Fact]
    public void An_animation_state_ends_once_unless_another_cuts_it_short()
    {
        var animator = new Animator
        {
            ["Open"] = new(1, _ => { }) { Ended = () => Heard.Add("opened") },
            ["Close"] = new(1, _ => { }) { Ended = () => Heard.Add("closed") },
        };
        Show(new Node { animator });

        animator.Play("Open");
        Host.Advance(0.5f);
        animator.Play("Close");
        // Long enough for both states to have ended, had the first not been cut short.
        Host.Advance(3);

        AssertHeard("closed");
    }
}
