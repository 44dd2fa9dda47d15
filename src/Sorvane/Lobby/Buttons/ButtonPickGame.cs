/*
 * Shows the pick game's button while Pick.IsPlay holds, with a countdown that hides it at the end
 * and a tag for the keys held.
 */
using Sorvane.Data;
using Sorvane.Data.PickGame;

namespace Sorvane.Lobby.Buttons;

/// <summary>Leads to the pick game, and shows the keys that wait to be used in it.</summary>
public sealed class ButtonPickGame : FeatureButton
{
    readonly Box keyTag;

    public ButtonPickGame()
        : base("icons/pick_key", Palette.Pumpkin)
    {
        currency = new Label(TextStyle.On(Palette.Plum, 32)) { Margin = 4, Wraps = false };
        Add(keyTag = new Box(BoxStyle.Tag(Palette.Plum)) { Size = (62, 52), Position = (52, -16), Children = [currency] });
    }

    public Label currency { get; }

    static UserPickGameData Pick => PlayerDataManager.GetPick();

    protected override bool IsOpen => Pick.IsPlay();

    /// <summary>
    /// Static, so it needs no button to be called. It asks IsPlay itself, as the game may have
    /// closed since the last refresh; until isShowStart is set, the start popup opens instead of
    /// the game.
    /// </summary>
    public static void OpenPickGame()
    {
        if (Pick.IsPlay())
            PopupManager.Instance.Open(Pick.isShowStart ? E_Popup.PopupPickGame : E_Popup.PopupPickGameStart);
    }

    protected override void ShowState()
    {
        timer.SetTimer(Pick.GetEndTime, Hide);
        keyTag.Active = Pick.IsCurrency();
        currency.Text = keyTag.Active ? $"{Pick.PickCurrency}" : "";
    }

    protected override void OnClick() => OpenPickGame();
}
