using Sorvane.Data.Tables;
using static Sorvane.Foundation.CoroutineUtil;

namespace Sorvane.Popups.Passes;

// The key gauge, and the opening of the steps that the keys pay for.
public sealed partial class PopupBriselPass
{
    IEnumerator corNextStep()
    {
        lockScreen.Active = true;
        yield return WaitForSeconds(1);
        while (GetPass.IsPossibleOpenNextStep())
        {
            var opened = NextSlot;
            PlayKeyUseAnimation(GetPass.GetNextPassStep);
            GetPass.OpenNextStep();
            yield return WaitForSeconds(0.1f);
            opened?.OpenSlot();
            yield return WaitForSeconds(1);

            if (NextSlot is { } next)
                yield return corMoveTo(next);
            else
                SetKeyInfo(GetPass.GetNextPassStep, isAni: true);
            yield return WaitForSeconds(0.25f);
        }

        SetPassState();
        lockScreen.Active = false;
    }

    IEnumerator corMoveTo(BriselPassSlot next)
    {
        var (from, to) = (scrollRect.NormalizedPosition, 1 - GetNowPassVertPos());
        yield return scrollRect.TweenValue(from, to, 0.5f, at => scrollRect.NormalizedPosition = at);
        SetKeyInfo(GetPass.GetNextPassStep, isAni: true);
        SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_pass_move);

        var hasArrived = false;
        openGage.SetPosition(next, () => hasArrived = true);
        next.OpenNext();
        yield return new WaitUntil(() => hasArrived);
    }

    /// <summary>The scroll position, with 1 at the top, that shows the current step first.</summary>
    float GetNowPassVertPos() => scrollRect.MaxOffset > 0
        ? Math.Clamp(1 - BriselPassSlot.RowHeight / scrollRect.MaxOffset * (GetPass.GetNowPassStep - 1), 0, 1)
        : 1;

    void SetKeyInfo(int passNum, bool isAni)
    {
        if (ShowKeyCount(passNum) is not { } goal)
            return;

        // A gauge that could be full stays empty, for the opening of the step to fill.
        var share = GetPass.IsPossibleOpenNextStep() ? 0 : (float)GetPass.GetPassKey / goal;
        if (isAni)
            keyGage.ValueTo(share, 0.25f);
        else
            keyGage.Value = share;
    }

    void PlayKeyUseAnimation(int passNum)
    {
        ShowKeyCount(passNum);
        keyGage.ValueTo(1, 0.5f).Then(keyUseEff.Play);
    }

    /// <summary>Gives the keys that the step costs; past the last step there are none, and the counter hides.</summary>
    int? ShowKeyCount(int passNum)
    {
        var goal = SpecDataManager.Instance.GetBriselPass(pass, passNum, SpecBriselPass.PassType.Free)?.passGoal;
        keyCountObj.Active = goal != null;
        nowStepText.Text = $"{passNum}";
        keyAmountText.Text = $"{GetPass.GetPassKey}/{goal}";
        return goal;
    }
}
