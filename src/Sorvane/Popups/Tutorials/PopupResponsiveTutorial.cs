using Sorvane.Game.Tutorials;
using static Sorvane.Data.Texts.LocalizingStringManager;

namespace Sorvane.Popups.Tutorials;

/// <summary>Shows a chain of guided steps over the game. The only way out is through: the back key and the dimmer do nothing.</summary>
public sealed partial class PopupResponsiveTutorial : Popup
{
    const float DimAlpha = 0.75f, FadeSeconds = 0.5f, LeaveSeconds = 0.35f;

    // Null once the last step is done.
    ITutorial? step;
    bool isFadingIn;

    public PopupResponsiveTutorial() => (colorBackBlock, useBackBlockClose, canBackButtonClose) = (Color.Clear, false, false);

    /// <summary>Where a tap ends the current step.</summary>
    public Button Target => anyWhereTouch.Active ? anyWhereTouch : checker;

    public static void Open(ITutorial firstStep) =>
        PopupManager.Open<PopupResponsiveTutorial>(E_Popup.PopupResponsiveTutorial)?.SetTutorial(firstStep);

    public void SetTutorial(ITutorial tutorial)
    {
        step = tutorial;
        SetMessagePanelPos(tutorial.IsTopMessage());
        FollowTargets();

        var message = GetLangValue(tutorial.GetTutorialKey());
        if (message != tutorialMessage.Text)
            tutorialMessagePanel.ScaleTo(1, FadeSeconds, Ease.OutBack).From(0);
        SetTextString(tutorialMessage, message);

        // A step whose target is missing, as on a redrawn first stage, could otherwise never be ended.
        anyWhereTouch.Active = tutorial.CanAnywhereTouch() || !checker.Active;
        arrowImage.Active = !anyWhereTouch.Active;
        arrowImage.KillTweens();
        arrowImage.ScaleTo(1, FadeSeconds, Ease.OutBack).From(0).Delay(0.25f);
        hand.Beckon();
    }

    protected internal override void OnPopupOpen() => tutorialMessage.Text = "";

    protected override void OnCreate()
    {
        base.OnCreate();
        checker.Clicked += OnClickBlocker;
        anyWhereTouch.Clicked += OnClickBlocker;
    }

    protected override void OnLateUpdate() => FollowTargets();

    protected override void OnOpenAnimationStart() => isFadingIn = true;

    protected override Tween OpenAnimation() => blocker.FadeTo(DimAlpha, FadeSeconds).From(0);

    protected override void OnOpenAnimationEnd() => isFadingIn = false;

    protected override Tween CloseAnimation() => blocker.FadeTo(0, FadeSeconds);

    static void BlockerRect(Node? target, Vec2 padding, Node hole)
    {
        hole.Active = target != null;
        if (target != null)
            SetBlockRectSize(target, padding, hole);
    }

    static void SetBlockRectSize(Node target, Vec2 padding, Node hole)
    {
        var rect = target.WorldBounds.Grown(padding);
        (hole.WorldPosition, hole.Size) = (rect.Center, rect.Size);
    }

    void SetMessagePanelPos(bool isTop) =>
        tutorialMessagePanel.At(isTop ? Anchor.Top : Anchor.Bottom, 0, isTop ? topAnchoPos : bottomAnchoPos);

    void FollowTargets()
    {
        if (step == null)
            return;
        BlockerRect(step.GetBlockerTarget(), step.GetPadding(), checker);
        BlockerRect(step.GetSubBlockTarget(), step.GetPadding(), checker2);

        // Near the bottom of the screen the hand comes from above.
        arrowImage.Rotation = step.IsTopMessage() ? 0 : 90;
    }

    // While the dimmer fades in, the tile whose tap opened the step is still in flight, and an undo would be refused.
    void OnClickBlocker()
    {
        if (isFadingIn || step is not { } done)
            return;
        step = null;
        done.EndEvent();
        if (done.NextTutorial() is { } next)
        {
            SetTutorial(next);
            return;
        }

        // The dimmer lifts at once, so that the player sees what the tap has done.
        blocker.FadeTo(0, LeaveSeconds);
        anyWhereTouch.Active = false;
        arrowImage.KillTweens();
        arrowImage.ScaleTo(0, LeaveSeconds, Ease.InQuad);
        tutorialMessagePanel.KillTweens();
        tutorialMessagePanel.ScaleTo(0, LeaveSeconds, Ease.InQuad).Then(OnPopupClose);
    }
}
