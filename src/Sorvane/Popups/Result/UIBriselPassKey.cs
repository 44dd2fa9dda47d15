/*
 * Shows how many keys a pass holds against the goal of its next step, and plays the arrival of new
 * ones. Enabling it draws the stored count; GainPassKey then sets the gauge back to the count
 * before the gain, sends key sprites from spawnRect and lets the gauge grow when the last one
 * lands. Nothing here adds keys to the pass, so the stored count must already include the gain
 * when GainPassKey is called.
 */
using Sorvane.Data;
using Sorvane.Data.Passes;
using Sorvane.Data.Tables;
using Sorvane.Foundation.Effects;
using Sorvane.Foundation.Resources;
using Sorvane.Lobby;
using Sorvane.Popups.Passes;
using Pass = Sorvane.Data.Tables.SpecBriselPass.Pass;

namespace Sorvane.Popups.Result;

/// <summary>Receives a pass's keys on the gauge of its next step. The icon leads to the pass; a tap on the gauge explains it.</summary>
public sealed class UIBriselPassKey : EventBadge
{
    readonly Pass pass;
    readonly Node spawnRect, talkDescObj;
    readonly Picture gainRect;
    readonly Gauge gage;

    /// <param name="spawnRect">Where the keys start from.</param>
    public UIBriselPassKey(Pass pass, Node spawnRect)
        : base(pass == Pass.Winter ? ResourceManager.Instance.winterPassIcon : ResourceManager.Instance.briselPassIcon, ColorOf(pass))
    {
        (this.pass, this.spawnRect) = (pass, spawnRect);
        // The gauge takes the timer's place in the badge, at the same height.
        timer.Active = false;
        Add(gage = new Gauge(ColorOf(pass)) { Size = (164, 50), Y = timer.Y });
        gage.Label.Margin = new Insets(Left: 44, Right: Gap.Tight);
        gage.Label.Style = TextStyle.SmallAmount with { Size = 34 };
        gainRect = gage.Attach(new Picture(pass == Pass.Winter ? "icons/winter_key" : "icons/pass_key") { Size = 64 }.At(Anchor.Left, 16));
        Attach(new Button { Position = Icon.Position + (0, 8), Size = (140, 116), Components = [new ClickSound()] }).Clicked += OnClickPass;
        Add(talkDescObj = new Box(BoxStyle.CardOf(Palette.Ivory, ColorOf(pass)))
        {
            Anchor = Anchor.Right,
            Pivot = (0, 0.5f),
            Size = (500, 160),
            SortingLayer = Layers.Effects,
            Children = [new LocalizingText($"Popup_Clear_{pass}_Key_Desc", TextStyle.Body with { Size = 34 }) { Margin = Gap.Normal }],
        });
    }

    public UserBriselPass GetPass => PlayerDataManager.GetPass(pass);

    /// <summary>
    /// Looked up at each read, since the next step can move on; null when the table has no entry
    /// for it.
    /// </summary>
    int? NextGoal => SpecDataManager.Instance.GetBriselPass(pass, GetPass.GetNextPassStep, SpecBriselPass.PassType.Free)?.passGoal;

    /// <summary>Shows the arrival of keys that the pass already holds.</summary>
    public void GainPassKey(int cnt)
    {
        // With 12 keys stored after a gain of 5, the gauge starts again from 7. The floor keeps a
        // gain above the stored count from showing a negative number.
        var start = Math.Max(0, GetPass.GetPassKey - cnt);
        ShowKeys(start);
        // The goal is fixed here for the whole animation, so label and gauge are measured against
        // the same step.
        if (cnt <= 0 || NextGoal is not { } goal)
            return;

        gage.After(0.5f, () =>
        {
            SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_result_popup_clear_3_point);
            ScreenObjectEffect.Instance.OnSpriteEffect(
                gainRect.Sprite, cnt, Arrive, spawnRect.WorldPosition, gainRect.WorldPosition,
                duration: 0.35f, spawnRange: 0, spawnDelay: 0, size: 1.5f, delay: 0.5f);
        });

        void Arrive(bool isLast)
        {
            // Several keys may land, but they share one count, which starts with the last.
            if (!isLast)
                return;
            gage.Count(start, start + cnt, 0.3f, keys => gage.Label.Text = $"{keys}/{goal}");
            ShakeIcon(0.5f, 10);
            // The cap stops the gauge at full: 25 keys for a goal of 20 would otherwise give 1.25.
            gage.ValueTo(Math.Min((float)GetPass.GetPassKey / goal, 1), 0.5f).Then(GetPass.IsPossibleOpenNextStep() ? eff.Play : null);
        }
    }

    protected override void OnEnable()
    {
        gage.Active = !GetPass.IsMaxArrive();
        talkDescObj.Active = false;
        ShowKeys(GetPass.GetPassKey);
    }

    protected override void OnClick()
    {
        if (talkDescObj.Active)
            talkDescObj.Active = false;
        else
            talkDescObj.PopIn();
    }

    static Color ColorOf(Pass pass) => pass == Pass.Winter ? Palette.Sky : Palette.Confirm;

    /// <summary>
    /// Without a next goal the gauge is full and unlabelled; with one, 6 keys of 20 give 0.3 and
    /// "6/20".
    /// </summary>
    void ShowKeys(int keys) => (gage.Value, gage.Label.Text) = NextGoal is { } goal ? ((float)keys / goal, $"{keys}/{goal}") : (1, "");

    void OnClickPass()
    {
        if (!GetPass.IsPassProgress())
        {
            PopupBriselPassEnd.Open(pass);
            return;
        }

        PopupBriselPass.Open(pass);
        if (UILobby.homeType == HomeType.BriselPass)
            UILobby.homeType = HomeType.None;
    }
}
