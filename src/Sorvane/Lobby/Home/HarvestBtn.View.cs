/*
 * Lays out the harvest button and the advert button and keeps the parts that the rest of the class
 * updates. The reward row and the timer share the caption, and Refresh shows one of them at a
 * time.
 */
using Sorvane.Foundation.Widgets;

namespace Sorvane.Lobby.Home;

public sealed partial class HarvestBtn
{
    /// <summary>
    /// Build fills these, so the constructor calls it before anything else touches them.
    /// </summary>
    Picture icon = null!;
    Node havestObj = null!;
    TimerText harverstTimer = null!;
    Label harvestRewardTxt = null!;

    public HomeButton harvestBtn { get; private set; } = null!;
    public ActionButton adRewardBtn { get; private set; } = null!;

    Label adHarvestCount => adRewardBtn.Label;

    void Build()
    {
        Add(harvestBtn = new HomeButton("icons/harvest", Palette.Gold));
        Add(adRewardBtn = new ActionButton(null, Palette.Sky, "ui/video") { Size = (190, 84), Y = 172 });
        icon = harvestBtn.Icon;
        harvestBtn.Caption.Add(havestObj = new Row(6)
        {
            new Picture("icons/coin") { Size = 50 },
            (harvestRewardTxt = new Label(TextStyle.On(Palette.Gold, 44))),
        });
        harvestBtn.Caption.Add(harverstTimer = new TimerText(TextStyle.Body with { Size = 34 }) { Anchor = Anchor.Fill });
    }

    void ShowRipe(bool isRipe)
    {
        harvestBtn.SetColor(isRipe ? Palette.Gold : Palette.Sand);
        icon.KillTweens();
        // A killed pulse can stop anywhere between 1 and 1.1, so the size is put back before the
        // next state.
        icon.Scale = 1;
        if (isRipe)
            icon.ScaleTo(1.1f, 0.4f, Ease.InOutSine).Loop(6, yoyo: true);
    }
}
