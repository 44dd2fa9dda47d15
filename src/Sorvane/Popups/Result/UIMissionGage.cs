/*
 * Shows a mission's progress on a gauge and, when the goal is reached, the handing over of its
 * present. OnMissionGage is the full path: it advances the stored mission, animates from the old
 * count to the new one through OnGage, and on success goes through MoveCenter to MissionComplete.
 * The end action is passed along that path, so each branch has to run it or hand it on, or the
 * caller's next step never starts.
 */
using Sorvane.Data;
using Sorvane.Data.Tables;
using static Sorvane.Data.Texts.LocalizingStringManager;

namespace Sorvane.Popups.Result;

/// <summary>The card of a mission: its task, a gauge, and the present that waits at the gauge's end.</summary>
public sealed class UIMissionGage : Box
{
    const float GageSeconds = 0.5f, IconRoom = 144;

    static readonly Vec2 originRewardPos = (-76, 6);

    readonly Label titleTxt;
    readonly Gauge slider;
    readonly Picture rewardIcon, doneMark;
    readonly ParticleEffect eff;

    public UIMissionGage(Sprite icon, Color color, Sprite? present = null, float width = 900)
        : base(BoxStyle.Card)
    {
        Size = (width, 140);
        // Equal room is kept at both ends for the icon and the present: a card 900 wide leaves 612
        // for title and gauge.
        var middle = width - IconRoom * 2;
        Children =
        [
            new Picture(icon) { Anchor = Anchor.Left, Position = (76, 6), Size = 104 },
            titleTxt = new Label(TextStyle.Body with { Size = 36 }) { Size = (middle, 48), Y = 34, Wraps = false },
            slider = new Gauge(color) { Size = (middle, 54), Y = -22 },
            doneMark = new Picture("icons/check") { Anchor = Anchor.Right, Position = originRewardPos, Size = 96, Active = false },
            eff = new ParticleEffect(ParticleStyle.Sparkles) { Anchor = Anchor.Right, Position = originRewardPos },
            rewardIcon = new Picture(present ?? "icons/present") { Anchor = Anchor.Right, Position = originRewardPos, Size = 112 },
        ];
    }

    /// <summary>Writes the task above the gauge.</summary>
    public void SetTask(MissionType missionType, int goal) => SetLangValueParam(titleTxt, $"Mission_{missionType}", goal);

    public void SetSlide(float rate) => slider.Value = rate;

    public void SetGage(int nowCount, int maxCount)
    {
        SetSlide((float)nowCount / maxCount);
        ShowCount(nowCount, maxCount);
        rewardIcon.Rest(originRewardPos);
        doneMark.Active = false;
    }

    /// <summary>
    /// The goal comes first here, whereas SetGage takes it last; all of them are ints, so a mix-up
    /// still compiles.
    /// </summary>
    public void OnGage(int maxCount, int beforeCount, int nowCount, Action? gageEndEvent)
    {
        Active = true;
        SetGage(beforeCount, maxCount);
        // Progress beyond the goal is not shown: going from 4 to 7 of 5 moves the gauge from 0.8
        // to 1 and the label from 4/5 to 5/5.
        var shown = Math.Min(nowCount, maxCount);
        // A wait or count left from an earlier call would write over the new values.
        slider.KillTweens();
        slider.After(GageSeconds, () =>
        {
            slider.Count(beforeCount, shown, GageSeconds, count => ShowCount(count, maxCount));
            slider.ValueTo((float)shown / maxCount, GageSeconds, Ease.Linear).Then(gageEndEvent);
        });
    }

    /// <summary>Adds to the running mission and shows it. A goal that is reached pays its rewards before the end action runs.</summary>
    public void OnMissionGage(MissionType missionType, int achiveValue, Action? gageEndEvent)
    {
        var missions = PlayerDataManager.GetMissionData();
        if (missions.GetMissionData(missionType) is not { } mission)
        {
            // Without such a mission there is nothing to show, but the caller's sequence must
            // still go on.
            gageEndEvent?.Invoke();
            return;
        }

        // Has to be read before PlayMission, since the same mission object gives the new count
        // afterwards.
        var before = mission.missionCount;
        var isReached = missions.PlayMission(missionType, achiveValue);
        SetTask(missionType, mission.missionMaxCount);
        PlayScaleTween();
        // When the goal is reached the end action is not given to the gauge; Reward passes it to
        // MissionComplete.
        OnGage(mission.missionMaxCount, before, mission.missionCount, isReached ? Reward : gageEndEvent);

        void Reward() => MoveCenter(() => PlayerDataManager.GetMissionData().MissionComplete(missionType, gageEndEvent));
    }

    public void MoveCenter(Action? endMoveEvent)
    {
        eff.Play();
        SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_common_box_reward_1);
        rewardIcon.Rest(originRewardPos);
        rewardIcon.Shake(0.5f, 10).Then(() => rewardIcon.FlyToCenter().Then(() =>
        {
            // The present has flown away from its place, so it is shrunk to nothing and the check
            // mark appears where it stood.
            rewardIcon.Scale = 0;
            doneMark.PopIn(0.3f, Ease.OutBack);
            endMoveEvent?.Invoke();
        }));
    }

    public void PlayScaleTween()
    {
        rewardIcon.Rest(originRewardPos);
        this.PopIn(0.2f, Ease.OutBack);
    }

    void ShowCount(int count, int maxCount) => slider.Label.Text = $"{Math.Min(count, maxCount)}/{maxCount}";
}
