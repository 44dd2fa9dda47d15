using Sorvane.Data;
using Sorvane.Data.Tables;

namespace Sorvane.Lobby.Buttons;

/// <summary>Leads to the league's pack, once one has been chosen for the player.</summary>
public sealed class ButtonGoldTournamentPack()
    : PackButton("shop/tournament_pack", Palette.Plum, ShopProductType.tournament, E_Popup.PopupGoldTorunamentPack)
{
    protected override bool IsOpen => base.IsOpen && PlayerDataManager.GetLeague().openPacakgeId != 0;
}
