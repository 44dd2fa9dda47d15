using Sorvane.Services.Adverts;

namespace Sorvane.Desktop.StandIns;

/// <summary>A full-screen advert for the game itself. It closes when its countdown ends, or earlier at the player's wish.</summary>
public sealed partial class HouseAdvert : Node
{
    public const float RewardedSeconds = 5;
    public const float InterstitialSeconds = 3;

    readonly float seconds;
    readonly Action<bool> closed;
    float secondsLeft;

    /// <param name="closed">Hears whether it was watched to its end.</param>
    public HouseAdvert(AdFormat format, Action<bool> closed)
    {
        this.closed = closed;
        secondsLeft = seconds = format == AdFormat.Rewarded ? RewardedSeconds : InterstitialSeconds;
        (Anchor, CatchesPointer, SortingLayer) = (Anchor.Fill, true, Layers.System);
        Add(Build(isRewarded: format == AdFormat.Rewarded));
        closeBtn.Clicked += Close;
        ShowTimeLeft();
    }

    // The back key is for the advert, not for the popup beneath it.
    protected override void OnEnable() => App.Input.BackKeyTaker = Close;

    protected override void OnStart() => Animate();

    protected override void OnDisable() => App.Input.BackKeyTaker = null;

    protected override void OnUpdate()
    {
        secondsLeft -= Time.UnscaledDeltaTime;
        if (secondsLeft > 0)
            ShowTimeLeft();
        else
            Close();
    }

    void ShowTimeLeft()
    {
        countdownTxt.Text = $"{MathF.Ceiling(secondsLeft)}";
        progress.Value = 1 - secondsLeft / seconds;
    }

    void Close()
    {
        Destroy();
        closed(secondsLeft <= 0);
    }
}
