using Sorvane.Lobby.Buttons;
using Sorvane.Popups.PiggyBank;

namespace Sorvane.Popups.Result;

/// <summary>The place of the piggy bank's button in a popup.</summary>
public sealed class UIPiggy : Node
{
    // It starts hidden: shown before the bank's first stage, the button would hide itself for good.
    public UIPiggy() => (Size, Active, Children) = (SideButton.Footprint, false, [new UIPiggBankButton()]);
}
