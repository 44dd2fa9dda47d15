/*
 * Covers the screen while scenes are switched and uncovers it afterwards. The switching coroutine
 * waits on LoadingStart before it lets the new scene activate, and on LoadingEnd once that scene
 * has shown. Both go through corPlay, which picks a view by type, plays the state on its Animator
 * and waits for it to finish.
 */
namespace Sorvane.Foundation.SceneFlow;

/// <summary>The transitions. Each view has the states "LoadingStart", which covers the screen, and "LoadingEnd".</summary>
public sealed class SceneLoading : Node
{
    internal const string Start = "LoadingStart", End = "LoadingEnd";

    /// <summary>
    /// Indexed by the value of LoadingType, so the order must match the enum: 0 is the fade, 1 the
    /// dissolve.
    /// </summary>
    readonly Node[] loadingAnimation = [BuildFade(), new SceneLoading_Dissolve()];

    public SceneLoading()
    {
        Anchor = Anchor.Fill;
        SortingLayer = Layers.Transition;
        foreach (var view in loadingAnimation)
        {
            (view.Anchor, view.Active) = (Anchor.Fill, false);
            Add(view);
        }
    }

    public IEnumerator LoadingStart(LoadingType type) => corPlay(type, Start);

    public IEnumerator LoadingEnd(LoadingType type) => corPlay(type, End);

    IEnumerator corPlay(LoadingType type, string state)
    {
        if (type == LoadingType.None)
            yield break;

        var view = loadingAnimation[(int)type];
        var animator = view.Get<Animator>()!;
        view.Active = true;
        animator.Play(state);
        yield return new WaitUntil(() => !animator.IsPlaying);
        // The view stays up as the cover after the start state and is hidden after the end state.
        view.Active = state == Start;
    }

    static Node BuildFade()
    {
        var medallion = new Picture("title/medallion") { new Picture("mascot/brisel_wave") { Size = 430, Y = -6 } };
        Node sheet = [new Backdrop("lobby/wallpaper"), medallion];
        sheet.Add(new Animator { [Start] = new(0.3f, Pose), [End] = new(0.35f, t => Pose(1 - t)) });
        return sheet;

        void Pose(float cover) => (sheet.Alpha, medallion.Scale) = (Ease.OutQuad.At(cover), 0.7f + 0.3f * Ease.OutBack.At(cover));
    }
}
