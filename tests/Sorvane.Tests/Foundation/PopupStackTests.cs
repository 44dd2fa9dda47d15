/*
 * Checks the popup stack, its dimmers, the loading overlay, input locks and scene switches in a
 * running game. Popups opened through the helpers at the end cover one another, and closing one
 * uncovers the next below it. Close and button actions write into calls, so a test can tell which
 * ran, how often and in what order. Closing takes a moment to fade, which is why many tests wait
 * before they look at what is left.
 */
using System.Runtime.CompilerServices;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Foundation;

public sealed class PopupStackTests : IDisposable
{
    /// <summary>
    /// Far below the dialog, so a tap here meets the dimmer and not a button.
    /// </summary>
    static readonly Vec2 besideTheDialog = (0, -900);

    /// <summary>
    /// The popups that greet the player are closed first, so that orders and counts start from an
    /// empty stack.
    /// </summary>
    readonly TestGame game = TestGame.Start(Saves.AtStage(2)).CloseAllPopups();
    readonly List<string> calls = [];

    static PopupManager Popups => PopupManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_popup_lies_over_its_own_dimmer_and_hides_the_one_below_until_it_closes()
    {
        Popup[] stack = [Notice(), Ask(), Notice()];

        // Popup n, counted from 0, takes order 2n + 1 and its dimmer 2n, so a dimmer lies above
        // the popup below and under its own.
        Assert.Equal([1, 3, 5], stack.Select(popup => popup.GetSortingOrder()));
        Assert.Equal([0, 2, 4], game.All<BackBlocking>().Select(dimmer => dimmer.SortingOrder!.Value).Order());
        Assert.Equal([false, false, true], stack.Select(popup => popup.Active));

        game.TapText("Popup_Confirm");

        Assert.Same(stack[1], game.WaitFor<PopupAsk>());
        Assert.Equal(2, game.Wait(0.5f).All<BackBlocking>().Count);
    }

    [Fact]
    public void A_popup_that_is_fading_out_does_not_outlive_its_scene()
    {
        var lobby = SceneControlManager.Instance.currentScene!;
        // The close has only begun to fade when the scene is replaced, so the popup is in neither
        // the stack nor the pool yet.
        Notice().OnPopupClose();

        SceneControlManager.Instance.LoadSceneAsync(E_SCENE.Lobby, LoadingType.Dissolve);
        game.WaitUntil(() => lobby.IsDestroyed, "the next scene");

        Assert.Empty(game.All<Popup>());
    }

    [Fact]
    public void A_popup_closed_from_the_middle_leaves_the_top_one_within_reach_of_the_next()
    {
        var (bottom, top) = (Notice(), Ask());

        bottom.OnPopupClose();
        var next = Notice();

        // The remaining popup moves down from order 3 to 1; otherwise the next one could be given
        // an order already in use.
        Assert.Equal([1, 3], [top.GetSortingOrder(), next.GetSortingOrder()]);
    }

    [Fact]
    public void A_popup_that_closes_as_it_is_uncovered_does_not_flash_up()
    {
        var below = Notice();

        // Closing the upper notice runs the lower one's close as its own close event. A scale of 0
        // shows that the lower one never began to open.
        Notice(below.OnPopupClose).OnPopupClose();

        Assert.Equal(0, below.Scale.X);
        Assert.Empty(game.Wait(0.5f).All<Popup>());
    }

    [Fact]
    public void A_double_tap_on_a_notice_runs_its_actions_once_and_leaves_the_popup_below_open()
    {
        var below = Notice();
        Notice(() => calls.Add("closed")).SetNotice("Popup_Network_Desc", () => calls.Add("clicked"));
        // The place is read before the first tap, since the second must hit the same spot when the
        // notice is already closing.
        var button = game.TopPopup!.FindAll<ActionButton>().Single().WorldBounds.Center;

        game.Host.Tap(button);
        game.Host.Tap(button);

        Assert.Equal(["closed", "clicked"], calls);
        Assert.True(below.IsOpen);
    }

    [Fact]
    public void The_dimmer_closes_a_notice_whose_button_action_does_not_pass_to_the_next_notice()
    {
        Notice(() => calls.Add("closed")).SetNotice("Popup_Network_Desc", () => calls.Add("clicked"));

        game.Host.Tap(besideTheDialog);
        game.Wait(0.5f);
        // Opened without SetNotice, so an action left over from the notice just closed would be
        // heard when its button is pressed.
        Notice();
        game.TapText("Popup_Confirm");

        Assert.Equal(["closed"], calls);
        Assert.Contains(nameof(E_SFX.kd_qvl_common_popup_close), game.Sounds);
    }

    /// <summary>
    /// Back counts as a no and closes the question even when the answers are set not to close it.
    /// The calls are sorted because their order is left open.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_back_key_answers_no_once_and_closes_the_question(bool answerCloses)
    {
        Ask(() => calls.Add("closed")).SetAskSetting(
            "Popup_Notice_Title", "Soft_Update_Desc", answerCloses, answerCloses, () => calls.Add("yes"), () => calls.Add("no"));

        game.Back();

        Assert.Equal(["closed", "no"], calls.Order());
        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void A_question_that_stays_open_answers_every_press()
    {
        var question = Ask(() => calls.Add("closed"));
        // With both flags false a press only runs its action, so "closed" is never heard.
        question.SetAskSetting("Popup_Notice_Title", "Soft_Update_Desc", false, false, () => calls.Add("yes"), () => calls.Add("no"));

        game.Wait(0.5f).TapText("Popup_Ask_Button_Yes").TapText("Popup_Ask_Button_Yes").TapText("Popup_Ask_Button_No");

        Assert.Equal(["yes", "yes", "no"], calls);
        Assert.True(question.IsOpen);
    }

    [Fact]
    public void The_overlay_fades_in_once_and_a_show_during_its_fade_out_does_not_bring_it_back()
    {
        var overlay = Loading.Instance;
        // Hiding an overlay that was never shown has no effect.
        overlay.HideLoading();
        Assert.False(overlay.IsLoading());

        overlay.ShowLoading();
        game.Wait(0.1f);
        overlay.ShowLoading();
        game.Wait(0.2f);
        overlay.HideLoading();
        game.Wait(0.05f);
        // The fade-out is under way, and this request neither stops nor reverses it: the overlay
        // still counts as loading, then goes.
        overlay.ShowLoading();
        Assert.True(overlay.IsLoading());

        game.Wait(0.3f);
        Assert.False(overlay.IsLoading());
    }

    [Fact]
    public void Input_comes_back_after_as_many_unlocks_as_locks()
    {
        var root = SceneControlManager.Instance.currentScene!;

        root.LockInput();
        root.LockInput();
        root.UnlockInput();
        Assert.False(root.InputEnabled);

        root.UnlockInput();
        Assert.True(root.InputEnabled);
    }

    [Fact]
    public void The_loading_overlay_holds_back_taps_and_the_back_key_until_it_has_faded()
    {
        var notice = Notice();
        Loading.Instance.ShowLoading();

        // Both would close the notice if the overlay let them through; after the 0.3 second fade,
        // back does.
        game.Back().Host.Tap(besideTheDialog);
        Loading.Instance.HideLoading();
        Assert.True(notice.IsOpen);

        game.Wait(0.3f).Back();
        Assert.False(notice.IsOpen);
    }

    [Fact]
    public void An_id_without_a_template_is_logged_and_leaves_the_stack_as_it_was()
    {
        var notice = Notice();

        // A failed open must undo nothing and add nothing: the notice stays active, with one popup
        // and one dimmer.
        Assert.Null(Popups.Open(E_Popup.PopupSettings));

        Assert.Contains("PopupSettings", Assert.Single(game.Host.Logger.Errors));
        Assert.True(notice.Active && Popups.GetOpendPopupCount() == 1 && game.All<BackBlocking>().Count == 1);
    }

    [Theory]
    [InlineData(LoadingType.None)]
    [InlineData(LoadingType.Fade_Default)]
    [InlineData(LoadingType.Dissolve)]
    public void A_scene_switch_drops_the_popups_without_their_actions_and_ignores_a_second_request(LoadingType transition)
    {
        Notice(() => calls.Add("closed"));
        var (scenes, oldRoot) = (SceneControlManager.Instance, SceneControlManager.Instance.currentScene!);
        // Run's delay is independent of the scene, while the root's delay ends with the root, so
        // only the first is heard.
        Run.RunDelay(1, () => calls.Add("outlived"));
        oldRoot.Delay(1, () => calls.Add("touched what is gone"));

        scenes.LoadSceneAsync(E_SCENE.Lobby, transition);
        // Must be dropped while the first switch is running, or the game would end up in the map
        // tool.
        scenes.LoadSceneAsync(E_SCENE.MapTool, transition);
        game.WaitForScene(E_SCENE.Lobby).Wait(1);

        Assert.True(oldRoot.IsDestroyed);
        Assert.Equal(["outlived"], calls);
        Assert.Empty(game.All<PopupNotice>());
    }

    [Fact]
    public void A_closed_question_in_the_pool_lets_go_of_what_its_asker_handed_it()
    {
        // The question is answered and back in the pool, which keeps the popup itself alive. A
        // callback it still held would keep the asker alive too.
        var handedOver = AskAndAnswer();

        game.Wait(0.5f);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(handedOver.IsAlive);
    }

    // Apart, so that nothing of this frame keeps the asker alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference AskAndAnswer()
    {
        var asker = new object();
        // The three lambdas share one closure over asker, so a single one left in the popup is
        // enough to fail the test.
        Ask(() => GC.KeepAlive(asker)).SetAskSetting(
            "Popup_Notice_Title", "Soft_Update_Desc", true, true, () => GC.KeepAlive(asker), () => GC.KeepAlive(asker));
        game.TapText("Popup_Ask_Button_Yes");
        return new WeakReference(asker);
    }

    PopupNotice Notice(Action? closed = null) => Open<PopupNotice>(E_Popup.PopupNotice, closed);

    PopupAsk Ask(Action? closed = null) => Open<PopupAsk>(E_Popup.PopupAsk, closed);

    /// <summary>
    /// closeEvent is assigned even when null, so a popup reused from the pool starts without an
    /// older action.
    /// </summary>
    T Open<T>(E_Popup type, Action? closed) where T : Popup => game.Open<T>(type, popup => popup.closeEvent = closed);
}
