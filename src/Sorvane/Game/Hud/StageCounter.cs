/*
 * Gives the stage's counters their pill, icon and rolling number. A counter starts inactive; once
 * it is made active, OnEnable fades it in. Derived counters keep the totals and pass the old and
 * new value to CountUp.
 */
namespace Sorvane.Game.Hud;

/// <summary>An icon and a number on a dark pill: something that the player has gathered in this stage.</summary>
public abstract class StageCounter : Box
{
    const float CountSeconds = 0.25f;

    Coroutine? counting;

    protected StageCounter(Sprite sprite, float width)
        : base(BoxStyle.Pill with { Outline = Palette.Cream.WithAlpha(0.85f), OutlineWidth = 3 })
    {
        (Size, Active) = ((width, 68), false);
        Add(countText = new Label(TextStyle.SmallAmount with { Size = 42 }) { Margin = new Insets(Left: 54, Right: 16), Wraps = false });
        Add(icon = new Picture(sprite) { Size = 88, Anchor = Anchor.Left, X = 10 });
    }

    protected Label countText { get; }
    protected Picture icon { get; }

    /// <summary>Where flying rewards aim.</summary>
    public Vec2 GetIconScreenPos() => icon.WorldPosition;

    public virtual void ShakeIcon()
    {
        if (!icon.IsActiveInHierarchy)
            return;
        icon.KillTweens();
        // Starts enlarged and settles at 1, so a shake cut short by the next one still ends at
        // normal size.
        icon.ScaleTo(1, 0.2f).From(1.2f);
    }

    protected override void OnEnable() => this.FadeTo(1, 0.2f).From(0);

    protected void CountUp(int from, int to, Func<int, string> write)
    {
        // Two counts running at once would write to the same label in turn.
        counting?.Stop();
        counting = StartCoroutine(CoroutineUtil.corTextLerp(CountSeconds, from, to, value => countText.Text = write(value)));
    }
}
