/*
 * Shows the stored number of pick game keys and plays the arrival of new ones. SetCount must come
 * before the gain is stored and AddKey after it, because the landing of the last key reads the
 * stored amount afresh instead of adding to the label. The badge hides itself when the game is not
 * running or its time runs out.
 */
using Sorvane.Data;
using Sorvane.Foundation.Effects;
using Sorvane.Foundation.Resources;
using Sorvane.Lobby.Buttons;

namespace Sorvane.Popups.Result;

/// <summary>Receives the pick game's keys that a stage gave, and leads to that game.</summary>
public sealed class UIGameClearPickGameKey : EventBadge
{
    readonly Label keyCount;

    public UIGameClearPickGameKey()
        : base(ResourceManager.Instance.pickGameKey, Palette.Pumpkin) =>
        Add(keyCount = new Label(TextStyle.On(Palette.Pumpkin, 48)) { Position = (46, -8) });

    /// <summary>
    /// False until the owner sets it, so a tap cannot open the game while the result is still
    /// playing.
    /// </summary>
    public bool isClickPossible { get; set; }

    /// <summary>Pops in with this number of keys.</summary>
    public void SetCount(int cnt)
    {
        this.PopIn();
        keyCount.Text = $"{cnt}";
    }

    public void AddKey(int cnt, Vec2 from) => ScreenObjectEffect.Instance.OnSpriteEffect(
        Icon.Sprite, cnt, RefreshCount, from, Icon.WorldPosition, duration: 0.5f, spawnRange: 0, spawnDelay: 0, size: 1.5f, delay: 0.5f);

    protected override void OnEnable()
    {
        var pick = PlayerDataManager.GetPick();
        if (!pick.IsPlay())
        {
            Active = false;
            return;
        }

        timer.SetTimer(pick.GetEndTime, () => Active = false);
        keyCount.Text = $"{pick.PickCurrency}";
    }

    protected override void OnClick()
    {
        if (isClickPossible)
            ButtonPickGame.OpenPickGame();
    }

    void RefreshCount(bool isLast)
    {
        if (!isLast)
            return;
        eff.Play();
        keyCount.Text = $"{PlayerDataManager.GetPick().PickCurrency}";
        ShakeIcon(0.35f, 25, vibrato: 20);
    }
}
