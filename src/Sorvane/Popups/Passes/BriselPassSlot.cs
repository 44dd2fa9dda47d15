/*
 * Draws one step of the pass track and moves it between three looks: open, next in line, and
 * locked under a dark cover. SetPass gives it its step and its two rewards, Refresh sets its look
 * from the saved progress without animation, and SetNext overrides that for the step that opens
 * next. During an opening, OpenNext fades the cover of the coming step and OpenSlot plays the
 * unlocking itself. The reward cells keep their own state and are refreshed along with the row.
 */
using Sorvane.Data;
using static Sorvane.Data.Tables.SpecBriselPass;

namespace Sorvane.Popups.Passes;

/// <summary>One step of the track: its number on the rail, between its free and its paid reward.</summary>
public sealed class BriselPassSlot : Node
{
    public const float RowWidth = 920, RowHeight = 232;

    const float CellX = 256, CoverAlpha = 0.16f;

    readonly Node activeMark;
    readonly Label passNumText;
    readonly Slider slider;
    readonly Box deActiveImg;
    readonly ParticleEffect openEff;
    Pass pass;

    public BriselPassSlot(PassTheme theme)
    {
        Size = (RowWidth, RowHeight);
        Add(new Box(Color.Lerp(theme.Look.Frame, Palette.Cocoa, 0.6f)) { Size = (34, RowHeight) });
        // Turned by 90 degrees, the slider's length of 236 runs along the row's height of 232, so
        // it reaches slightly past the row.
        Add(slider = new Slider(new BoxStyle(Color.Clear), new BoxStyle(Palette.Gold)) { Size = (RowHeight + 4, 22), Rotation = -90 });
        Add(freeItem = new BriselPassSlotItem(BoxStyle.CardOf(Palette.Ivory, theme.FreeColor)) { X = -CellX });
        Add(payItem = new BriselPassSlotItem(BoxStyle.CardOf(Color.Hex(0xfff6cf), Palette.Gold.Darker(0.1f))) { X = CellX });
        Add(new Box(BoxStyle.Tag(Color.Hex(0xb9ada3))) { Size = 92 });
        Add(activeMark = new Box(BoxStyle.Tag(theme.FreeColor)) { Size = 100 });
        Add(passNumText = new Label(TextStyle.Amount with { Size = 48 }));
        Add(deActiveImg = new Box(theme.Look.Frame.Darker(0.45f)) { Anchor = Anchor.Fill });
        Add(openEff = new ParticleEffect(ParticleStyle.Sparkles with { Burst = 26 }) { Size = (RowWidth * 0.7f, 80) });
    }

    public BriselPassSlotItem freeItem { get; }
    public BriselPassSlotItem payItem { get; }
    public int passNum { get; private set; }

    /// <summary>
    /// Meant for one call per slot, since a second would add the handler again and report each tap
    /// twice.
    /// </summary>
    public void SetPass(SpecBrislPassGroup? group, Action<PassType, int, BriselPassSlotItem> receiveEvent)
    {
        if (group == null)
            return;

        (passNum, pass) = (group.id, group.pass);
        passNumText.Text = $"{passNum}";
        freeItem.SetItem(group.freeSpecPass);
        payItem.SetItem(group.paySpecPass);
        freeItem.receiveEvent += receiveEvent;
        payItem.receiveEvent += receiveEvent;
    }

    public void Refresh()
    {
        var progress = PlayerDataManager.GetPass(pass);
        // With a current step of 5 and a next step of 6, row 5 is open, row 6 is locked but clear,
        // and row 7 is locked and covered.
        ShowState(isLocked: progress.GetNowPassStep < passNum, isCovered: progress.GetNextPassStep < passNum);
        RefreshCells(isAnimation: false);
    }

    public void SetNext() => ShowState(isLocked: true, isCovered: false);

    /// <summary>
    /// The progress must already have moved on to this step, because RefreshCells reads it to show
    /// what can be claimed; corNextStep advances it just before.
    /// </summary>
    public void OpenSlot()
    {
        (slider.Value, activeMark.Active) = (0, true);
        slider.ValueTo(1, 1);
        activeMark.ScaleTo(1, 1).From(0);
        OpenNext();
        RefreshCells(isAnimation: true);
        openEff.Play();
        SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_pass_unlock);
    }

    /// <summary>
    /// Leaves the cover active but transparent, and the number mark untouched, so it also suits a
    /// step that is still locked.
    /// </summary>
    public void OpenNext() => deActiveImg.ColorTo(GetAlpha(deActiveImg.Color, 0), 1);

    static Color GetAlpha(Color color, float alpha) => color.WithAlpha(alpha);

    void ShowState(bool isLocked, bool isCovered)
    {
        (activeMark.Active, deActiveImg.Active) = (!isLocked, isLocked);
        // The mark and the rail fill share one value, which puts both at their end state with no
        // tween.
        activeMark.Scale = slider.Value = isLocked ? 0 : 1;
        deActiveImg.Color = GetAlpha(deActiveImg.Color, isCovered ? CoverAlpha : 0);
    }

    void RefreshCells(bool isAnimation)
    {
        freeItem.Refresh(isAnimation);
        payItem.Refresh(isAnimation);
    }
}
