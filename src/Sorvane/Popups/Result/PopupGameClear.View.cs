/*
 * Builds the widgets of the stage-clear result and starts its opening show. Build lays scenery,
 * leaves and confetti around a column of title, podium, mission gauges, streak and buttons, and
 * keeps the changing widgets in fields. For each result, ResetView comes before Celebrate: it
 * decides what takes part and shrinks it to nothing, and Celebrate then grows the title, the
 * wreath and the expert tag. Arrange fits the column to the screen, using the podium height that
 * ResetView has set.
 */
using Sorvane.Data.Options;
using Sorvane.Lobby.Buttons;
using static Sorvane.Data.Texts.LocalizingStringManager;
using Pass = Sorvane.Data.Tables.SpecBriselPass.Pass;

namespace Sorvane.Popups.Result;

public sealed partial class PopupGameClear
{
    public const string Fete = "result/fete";

    /// <summary>
    /// BarRoom is kept free at the top and BottomRoom at the bottom. BesidePlayX is the distance of
    /// the small home button and the piggy from the middle, one on each side of play.
    /// </summary>
    const float BarRoom = 160, BottomRoom = 50, PodiumHeight = 590, BesidePlayX = 384;

    static readonly ParticleStyle fallingLeaves = new("effects/leaf", "effects/petal")
    {
        Colors = [Palette.Confirm, Palette.Confirm.Lighter(0.4f), Palette.Coral.Lighter(0.45f), Palette.Gold],
        Burst = 6,
        Rate = 9,
        Duration = 3,
        Life = (3, 4.5f),
        Speed = (150, 700),
        Direction = (185, 355),
        Size = (40, 68),
        Gravity = 300,
        Drag = 1,
        EndScale = 0.8f,
    };

    Node timeline = null!, content = null!, podium = null!, hero = null!;
    Node expertBonusObj = null!, bottomPanelGroup = null!, piggyObj = null!;
    Column canvasGroup = null!;
    Ribbon clearTextRect = null!;
    /// <summary>
    /// BuildPodium passes rays to the constructors of the pass keys and the rank points, so the
    /// hero, which creates it, has to stay first among the podium's children.
    /// </summary>
    Picture scenery = null!, rays = null!, wreath = null!, mascot = null!, homeIcon = null!;
    PrizePlate diaRect = null!, goldRect = null!;
    Label expertBonusTxt = null!, textRewardMultiply = null!;
    ParticleEffect leafEff = null!, openParticle = null!;
    UIClearRankPoint rankPoint = null!;
    UIBriselPassKey briselPassKey = null!, winterPassKey = null!;
    UIGameClearPickGameKey pickGameKey = null!;
    UIGoldTournamentAchive goldTournamentAchive = null!;
    UIMissionGage levelMissionGage = null!, goldMissionGage = null!;
    UISerialClear serialClear = null!;
    ButtonPlayGame buttonPlayGame = null!;
    Button buttonADReward = null!, smallHomeBtn = null!, bigHomeBtn = null!;

    protected override Node Build() => new()
    {
        Anchor = Anchor.Fill,
        Children =
        [
            timeline = new Node(),
            scenery = new Backdrop(Fete, cutsToWindow: false),
            leafEff = new ParticleEffect(fallingLeaves) { Anchor = Anchor.Top, Y = 60 },
            content = new Node
            {
                (canvasGroup = new Column(Gap.Normal)
                {
                    (clearTextRect = new Ribbon(null, DialogLook.Reward)),
                    (podium = BuildPodium()),
                    (levelMissionGage = new UIMissionGage("icons/level", Palette.Confirm)),
                    (goldMissionGage = new UIMissionGage("icons/gold", Palette.Gold)),
                    (serialClear = new UISerialClear()),
                    (bottomPanelGroup = BuildButtons()),
                }),
            },
            openParticle = new ParticleEffect(ParticleStyle.Confetti with { Burst = 90 }) { Y = 260 },
        ],
    };

    // However much this result has to show, it stands in the middle of the room under the currency bar.
    protected override void Arrange()
    {
        // Shrinks a column that is too tall but does not enlarge a short one. At a height of 1920
        // there is room for 1710, so a column of 2000 gets a scale of 0.855. The column's middle
        // moves to -55, half the difference between the two rooms.
        var scale = Math.Min(1, (Height - BarRoom - BottomRoom) / canvasGroup.Height);
        (canvasGroup.Scale, canvasGroup.Y) = (scale, (BottomRoom - BarRoom) / 2);
        // The podium is scaled along with the column, so its width is divided by the scale to
        // reach both screen edges again: 1080 / 0.8 is 1350, which is drawn as 1080.
        podium.Size = (Width / scale, podium.Height);
    }

    /// <summary>Brisel with the stage's prizes, and the running events down both sides.</summary>
    Node BuildPodium() => new()
    {
        Children =
        [
            hero = new Node
            {
                Anchor = Anchor.Bottom,
                Children =
                [
                    rays = new Picture("effects/rays") { Size = 700, Y = 330, Color = Palette.Cream },
                    new Picture("effects/glow") { Size = 760, Y = 340, Color = Palette.Cream },
                    wreath = new Picture("result/wreath") { Size = (600, 470), Y = 340 },
                    mascot = new Picture("mascot/brisel_cheer") { Size = 430, Pivot = (0.5f, 0), Y = 140 },
                    new Row(Gap.Wide) { (diaRect = new PrizePlate("icons/coin")), (goldRect = new PrizePlate("icons/gold")) }.At(0, 62),
                    expertBonusObj = new Box(BoxStyle.Tag(Palette.Plum))
                    {
                        Size = (400, 56),
                        Y = 626,
                        Children =
                        [
                            new Picture("game/badge_expert") { Size = 84 }.At(Anchor.Left, 16),
                            expertBonusTxt = new Label(TextStyle.On(Palette.Plum, 34)) { Size = (316, 52), X = 22, Wraps = false },
                        ],
                    },
                ],
            },
            new Column(Gap.Normal)
            {
                Dock = Anchor.TopLeft,
                X = Gap.Normal,
                Children =
                [
                    briselPassKey = new UIBriselPassKey(Pass.Brisel, rays) { Active = false },
                    winterPassKey = new UIBriselPassKey(Pass.Winter, rays) { Active = false },
                    pickGameKey = new UIGameClearPickGameKey { Active = false },
                ],
            },
            new Column(Gap.Normal)
            {
                Dock = Anchor.TopRight,
                Children =
                [
                    rankPoint = new UIClearRankPoint(rays) { Dock = Anchor.Right },
                    goldTournamentAchive = new UIGoldTournamentAchive { Active = false },
                ],
            },
        ],
    };

    /// <summary>
    /// Stacks the advert bonus over the row with home, play and piggy. SetHomeButton and
    /// SetActiveAdRewardBtn later choose which of the buttons are seen.
    /// </summary>
    Node BuildButtons()
    {
        var bonus = new ChunkyButton(Palette.Sky) { Size = (620, 124) };
        // The label at the end is filled by SetAdRewardCoin with the amount already multiplied.
        bonus.Face.Add(new Row(Gap.Tight)
        {
            new Picture("ui/video") { Size = 76 },
            new LocalizingText("Popup_Clear_Bonus", TextStyle.On(Palette.Sky, 48)) { MaxWidth = 250, Wraps = false },
            new Picture("icons/coin") { Size = 76 },
            (textRewardMultiply = new Label(TextStyle.On(Palette.Sky))),
        });
        // Takes the same place as the play button, which works because SetHomeButton shows one or
        // the other.
        var home = new ActionButton("Popup_Home", Palette.Confirm, "ui/home") { Size = (560, 170), Y = -12 };
        // A badge on the home button, whose picture SetHomeButton changes to tell why the lobby is
        // worth a visit.
        home.Add(new Box(BoxStyle.Card with { Radius = 70 })
        {
            Anchor = Anchor.Left,
            Position = (-6, 36),
            Size = 140,
            Children = [homeIcon = new Picture { Size = 104, Y = 4 }],
        });

        return new Column(Gap.Normal)
        {
            (buttonADReward = bonus),
            new Node
            {
                // With room for the tag on top of the play button.
                Height = SideButton.Footprint.Y + Gap.Normal,
                Children =
                [
                    smallHomeBtn = new RoundButton("ui/home", Palette.Honey, size: 150).At(-BesidePlayX, -12),
                    buttonPlayGame = new ButtonPlayGame { showInterstitial = true, Y = -12 },
                    bigHomeBtn = home,
                    piggyObj = new UIPiggy().At(BesidePlayX, -12),
                ],
            },
        };
    }

    // Whatever will show takes its room from the start, at scale 0, so that nothing shifts when it pops in.
    void ResetView(int gid, bool hasExpertBonus, bool hasGold)
    {
        // Ends leaves that may still be falling from an earlier result.
        leafEff.Stop();
        SetLangValueParam(clearTextRect.Title, "Popup_Clear_Title", gid);
        expertBonusObj.Active = hasExpertBonus;
        // The gold plate and the gold gauge appear together or not at all.
        goldRect.Active = goldMissionGage.Active = hasGold;
        // The streak shows while it is open, has begun and has not reached its maximum.
        serialClear.Active = Streak.IsSerialClearOpen() && !Streak.IsMaxArrive && Streak.GetSerialClearCount > 0;
        piggyObj.Active = Player.LastClearStage() >= OptionDataManager.PiggyStartLevel;
        // The event badges start hidden and the key game cannot be tapped; whatever shows them
        // later must switch them on again.
        rankPoint.Active = goldTournamentAchive.Active = pickGameKey.Active = pickGameKey.isClickPossible = false;
        goldTournamentAchive.SetClickPossible(false);
        // The buttons fade instead of growing, so they keep their scale and are hidden by alpha.
        bottomPanelGroup.Alpha = 0;
        // Scale 0 hides a widget without taking it out of the layout, while Active false, set
        // above, removes it from this result.
        clearTextRect.Scale = wreath.Scale = expertBonusObj.Scale = diaRect.Scale = goldRect.Scale = 0;
        levelMissionGage.Scale = goldMissionGage.Scale = serialClear.Scale = piggyObj.Scale = 0;

        // The events come with the ranking. Before them Brisel has the whole width, and the cards more air.
        hero.Scale = Player.IsRankStage() ? 1 : 1.3f;
        // Reads the hero's scale, so it must follow the line that sets it. The height is 590 with
        // the ranking and 590 * 1.3 = 767 before it.
        podium.Height = PodiumHeight * hero.Scale.Y;
        // Needs the Active values set above. With both the gold gauge and the streak in the
        // column, the gaps narrow to save height.
        canvasGroup.Spacing = goldMissionGage.Active && serialClear.Active ? 18 : Gap.Wide;
    }

    void ShowScenery(float seconds)
    {
        // Stops a fade that is still running, so that two do not pull at the same colour.
        scenery.KillTweens();
        scenery.ColorTo(Color.White, seconds, Ease.InQuad).From(Color.White.WithAlpha(0));
    }

    /// <summary>
    /// Relies on ResetView having set the scales to 0. The prizes, gauges, streak, piggy and
    /// buttons are left hidden here, to be shown by later steps.
    /// </summary>
    void Celebrate()
    {
        SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_result_popup_clear_1_intro);
        // PopIn activates the node and starts it from 0, which suits the title and the wreath
        // because they belong to every result.
        clearTextRect.PopIn();
        openParticle.Play();
        wreath.PopIn(0.6f, Ease.OutBack);
        // Uses ScaleTo because PopIn would also activate the tag on a stage without the expert
        // bonus. It has no starting value of its own, so it grows from the 0 left by ResetView.
        expertBonusObj.ScaleTo(1, 0.5f, Ease.OutBack).Delay(0.3f);
        // The assignment first puts the mascot back at the place Build gave it, then passes that
        // place as the landing point, so an interrupted jump does not leave it displaced.
        mascot.JumpTo(mascot.Position = (0, 140), height: 50, jumps: 3, 1.3f);
        // Starts from 0 each time, so a repeated result turns the rays by the same 90 degrees in 9
        // seconds.
        rays.RotateTo(90, 9).From(0);
    }
}
