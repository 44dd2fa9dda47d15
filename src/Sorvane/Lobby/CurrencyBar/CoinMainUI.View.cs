namespace Sorvane.Lobby.CurrencyBar;

public sealed partial class CoinMainUI
{
    /// <summary>How much of the top of the screen the bar covers.</summary>
    public const float BarHeight = 170;

    readonly UIHeartCount heartText = new() { X = -358 };
    readonly UICurrencyCount coinText = new("icons/coin", 316) { X = -24 };
    readonly UICurrencyCount goldText = new("icons/gold", 240) { X = 268 };
    readonly RoundButton optionBtn = new("ui/settings", Palette.Sky, 108) { X = 462, Active = false };
    readonly Node coinCanvas;

    Node Build() => new()
    {
        Dock = Anchor.TopEdge,
        Height = BarHeight,
        Active = false,
        Children = [heartText, coinText, goldText, optionBtn],
    };

    // Coins and gold alone move to the middle.
    void CenterCounters() => coinCanvas.X = heartText.Active || optionBtn.Active ? 0 : -100;
}
