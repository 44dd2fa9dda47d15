/*
 * Plays the arrival of rank points on a trophy that fills with the rank mission, inside a button
 * that slides out to show the total. A caller first uses SetRankGage to put the trophy back to its
 * earlier fill, then SetPoint to send the icons; the last icon to land starts the count and
 * MissionGage. Mission progress and total are only read here, so both must already include the
 * points.
 */
using Sorvane.Data;
using Sorvane.Data.Progress;
using Sorvane.Data.Tables;
using Sorvane.Foundation.Effects;

namespace Sorvane.Popups.Result;

/// <summary>
/// The tab at the right edge that receives a clear's rank points. Its trophy fills with the rank mission, and a tap pulls it out
/// to show the player's total.
/// </summary>
public sealed class UIClearRankPoint : Node
{
    /// <summary>
    /// The button is 196 + 186 + Gap.Wide wide. Slid left by 186, it therefore still covers the 196
    /// units of the tab and runs Gap.Wide past them, leaving no hole at the right.
    /// </summary>
    const float OpenX = -186, ShownWidth = 196;

    static readonly Sprite rankPointSprite = "icons/rank_point";

    readonly Button openBtn;
    readonly Label pointTxt, totalPointTxt;
    readonly Picture rankGage;
    readonly ParticleEffect trophyEff;
    readonly Node spawnRect;
    bool isOpen;

    /// <param name="spawnRect">Where the points start from, unless they are given another place.</param>
    public UIClearRankPoint(Node spawnRect)
    {
        this.spawnRect = spawnRect;
        Size = (ShownWidth, 184);
        Add(openBtn = new Button
        {
            Dock = Anchor.Left,
            Size = (ShownWidth - OpenX + Gap.Wide, Height),
            PressedScale = 1,
            Components = [new ClickSound()],
            Children =
            [
                new Box(BoxStyle.CardOf(Palette.Ivory, Palette.Sky)) { Anchor = Anchor.Fill },
                new Picture("ui/back") { Size = 40, Color = Palette.Sky }.At(Anchor.Left, 28, 26),
                new Picture("icons/trophy") { Size = 112, Greyscale = true, Alpha = 0.55f }.At(Anchor.Left, 110, 28),
                rankGage = new Picture("icons/trophy") { Size = 112, FillsUpward = true }.At(Anchor.Left, 110, 28),
                trophyEff = new ParticleEffect(ParticleStyle.Sparkles).At(Anchor.Left, 110, 28),
                pointTxt = new Label(TextStyle.On(Palette.Sky, 46)) { Size = (160, 56), Wraps = false }.At(Anchor.Left, 110, -50),
                new Picture(rankPointSprite) { Size = 96 }.At(Anchor.Left, 288, 28),
                totalPointTxt = new Label(TextStyle.Body) { Size = (160, 56), Wraps = false }.At(Anchor.Left, 288, -50),
            ],
        });
        openBtn.Clicked += OnClickOpen;
    }

    /// <summary>
    /// Null when there is no rank mission; progress then counts as 0 and the trophy stays empty.
    /// </summary>
    static UserMissionData.MissionData? Mission => PlayerDataManager.GetMissionData().GetMissionData(MissionType.Rank);
    static int Progress => Mission?.missionCount ?? 0;

    /// <summary>Shows the mission as it stood before these points.</summary>
    public void SetRankGage(int rankPoint) => Fill(Progress - rankPoint);

    public void SetPoint(int rankPoint, Node? targetRect)
    {
        // A slide still under way would go on moving the tab after the reset below, so it is
        // stopped first.
        openBtn.KillTweens();
        (openBtn.X, isOpen) = (0, false);
        pointTxt.Text = "0p";
        totalPointTxt.Text = $"{PlayerDataManager.Instance.GetRankPoint()}";
        pointTxt.After(0.5f, () =>
        {
            SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_result_popup_clear_3_point);
            // Ten icons fly whatever the number of points; the amount itself is told by the label.
            ScreenObjectEffect.Instance.OnSpriteEffect(
                rankPointSprite, 10, Arrive, (targetRect ?? spawnRect).WorldPosition, rankGage.WorldPosition,
                duration: 0.35f, spawnRange: 100, spawnDelay: 0, size: 1, delay: 0.5f);
        });

        void Arrive(bool isLast)
        {
            if (!isLast)
                return;
            pointTxt.Count(0, rankPoint, 0.3f, points => pointTxt.Text = $"{points}p");
            MissionGage(rankPoint);
        }
    }

    /// <summary>
    /// The earlier fill is found by subtraction: at 30 of 50 after a gain of 10, the trophy rises
    /// from 0.4 to 0.6.
    /// </summary>
    public void MissionGage(int rankPoint) => rankGage.Count(Progress - rankPoint, Progress, 0.5f, Fill).Then(() =>
    {
        if (Mission?.IsComplete() == true)
            trophyEff.Play();
    });

    void OnClickOpen()
    {
        isOpen = !isOpen;
        // A second tap during the slide turns the tab round from where it is, without two tweens
        // pulling at X.
        openBtn.KillTweens();
        openBtn.MoveXTo(isOpen ? OpenX : 0, 0.25f);
    }

    /// <summary>
    /// The pattern also turns away a goal of 0, which could not be divided by.
    /// </summary>
    void Fill(int progress) => rankGage.FillAmount = Mission is { missionMaxCount: > 0 and var goal } ? (float)progress / goal : 0;
}
