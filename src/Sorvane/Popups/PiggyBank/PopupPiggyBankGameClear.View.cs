/*
 * Draws the scene after a clear and moves it with three clips. Wait holds the resting pose and
 * then calls OnPiggy, which plays Stack for coins dropping into the pig or Max for a pig that was
 * already full. The pose methods work out their values from the clip's progress alone, so nothing
 * is carried from frame to frame. Stack and Max both end through aniEvent, which closes the popup.
 */
using Sorvane.Foundation.Widgets;

namespace Sorvane.Popups.PiggyBank;

public sealed partial class PopupPiggyBankGameClear
{
    const float PigY = -170, ChuteHeight = 520, CoinSize = 104;
    const float StackSeconds = 1.7f, FallSeconds = 0.34f, CoinGapSeconds = 0.13f;
    const float MaxSeconds = 2.2f, SwellSeconds = 0.8f;

    readonly UIAniEvent aniEvent = new();
    Animator ani = null!;
    PiggyFigure pig = null!;
    Picture[] fallingCoins = null!;
    Node rays = null!, fullBanner = null!;
    Label coinCount = null!;
    Gauge gauge = null!;
    ParticleEffect coinBurst = null!;

    protected override Node Build()
    {
        Add(aniEvent);
        Add(ani = new Animator
        {
            ["Wait"] = new(0.5f, _ => PoseAtRest()) { Ended = OnPiggy },
            ["Stack"] = new(StackSeconds, PoseStack) { Ended = aniEvent.EndAni },
            ["Max"] = new(MaxSeconds, PoseMax) { Started = () => Delay(SwellSeconds, coinBurst.Play), Ended = aniEvent.EndAni },
        });
        fallingCoins = [.. Enumerable.Range(0, 6).Select(_ => new Picture("icons/coin") { Anchor = Anchor.Bottom, Size = CoinSize })];
        var coinShower = ParticleStyle.Confetti with { Sprites = ["icons/coin"], Colors = [Color.White], Burst = 26, Size = (60, 96) };
        fullBanner = new LocalizingText("Piggy_Icon_Full", TextStyle.Banner with { Size = 150 }) { Size = (900, 190), Wraps = false };
        return new Node
        {
            (rays = new Picture("effects/rays") { Size = 1200, Y = 90, Color = Palette.Gold.Lighter(0.3f).WithAlpha(0.6f) }),
            new Picture("effects/glow") { Size = 1080, Y = 90, Color = Palette.Coral.Lighter(0.5f) },
            (coinBurst = new ParticleEffect(coinShower)),
            (pig = new PiggyFigure(800) { Y = PigY }),

            // The chute ends at the slot in the pig's back and hides what has gone through.
            new Node { Pivot = (0.5f, 0), Rotation = -14, ClipsChildren = true, Children = fallingCoins }
                .Sized(400, ChuteHeight).At(95, PigY + 388),
            fullBanner.At(0, 580),
            new Row(Gap.Normal) { new Picture("icons/coin") { Size = 120 }, (coinCount = new Label(TextStyle.Banner)) }.At(0, -310),
            (gauge = new Gauge(Palette.Gold) { Size = (640, 56), Y = -430 }),
        };
    }

    /// <summary>
    /// A banner at scale 0 is invisible, and as PoseStack doesn't touch it, it appears only in Max.
    /// </summary>
    void PoseAtRest()
    {
        (pig.Scale, pig.Rotation, pig.Y, fullBanner.Scale, rays.Rotation) = (1, 0, PigY, 0, 0);
        foreach (var coin in fallingCoins)
            coin.Active = false;
    }

    // The coins drop one after the other, and the pig gives a little under each.
    void PoseStack(float progress)
    {
        var seconds = progress * StackSeconds;
        for (var i = 0; i < fallingCoins.Length; i++)
        {
            // Each coin starts 0.13 seconds after the one before. The sixth starts at 0.65 and
            // lands at 0.99, inside the 1.7 seconds of the clip.
            var fall = (seconds - i * CoinGapSeconds) / FallSeconds;
            var coin = fallingCoins[i];
            coin.Active = fall is > 0 and < 1;
            // The three columns close in on the middle as fall nears 1, and squaring it makes the
            // coins speed up. They go from 416 to -52, past the lower edge where the chute clips
            // them.
            coin.Position = ((i % 3 - 1) * 110 * (1 - fall), float.Lerp(ChuteHeight - CoinSize, -CoinSize / 2, fall * fall));
            (coin.Rotation, coin.Alpha) = (fall * 200 + i * 50, Math.Clamp(fall * 4, 0, 1));
        }

        var sinceFirst = Math.Max(0, seconds - FallSeconds);
        // The pig is still until the first coin lands. The clamp keeps full strength up to half of
        // the clip and reaches 0 at five sixths, so the pig ends unsquashed.
        pig.Squash(0.035f * MathF.Sin(sinceFirst / CoinGapSeconds * MathF.PI) * Math.Clamp((1 - progress) * 3 - 0.5f, 0, 1));
        rays.Rotation = seconds * -14;
    }

    // The pig trembles and crouches, then leaps in a shower of coins.
    void PoseMax(float progress)
    {
        var seconds = progress * MaxSeconds;
        // The swell fills the first 0.8 seconds, the leap runs to 1.3 and the landing to 1.8;
        // after that only the rays move.
        var swell = Math.Min(1, seconds / SwellSeconds);
        var leap = Math.Clamp((seconds - SwellSeconds) / 0.5f, 0, 1);
        var landing = Math.Clamp((seconds - SwellSeconds - 0.5f) / 0.5f, 0, 1);
        pig.Rotation = leap > 0 ? 0 : MathF.Sin(seconds * 46) * 4 * swell;
        // The product is 0 at both ends and 0.25 halfway, so the pig rises 120 at most and lands
        // back on PigY.
        pig.Y = PigY + 480 * leap * (1 - leap);
        pig.Squash(leap == 0 ? 0.12f * swell : leap < 1 ? -0.1f * (1 - leap) : 0.12f * MathF.Sin(landing * MathF.Tau) * (1 - landing));
        fullBanner.Scale = Ease.OutBack.At(leap);
        rays.Rotation = seconds * -22;
    }
}
