/*
 * Tests PopupCoverage both ways: a picture's name against the popup it shows, and the pictured
 * popups against the whole E_Popup enumeration.
 */
using Sorvane.Tools.Gallery;

namespace Sorvane.Tests.Tools;

public sealed class PopupCoverageTests
{
    [Theory]
    [InlineData("PopupShop_Coins", E_Popup.PopupShop, true)]
    [InlineData("Lobby_Home", E_Popup.Null, true)]
    [InlineData("PopupShop", E_Popup.Null, false)]
    [InlineData("PopupShopStartPack", E_Popup.PopupShop, false)]
    public void A_picture_that_is_named_after_a_popup_must_show_it(string name, E_Popup shown, bool passes) =>
        Assert.Equal(passes, PopupCoverage.FaultsOfShot(name, shown).Count == 0);

    [Fact]
    public void A_popup_without_a_picture_is_named()
    {
        // PopupSettings and Null are left out as well, yet Assert.Single allows one fault, so
        // neither of them may be reported.
        var pictured = Enum.GetValues<E_Popup>().Except([E_Popup.PopupBriselPass_winter, E_Popup.PopupSettings, E_Popup.Null]);

        Assert.StartsWith("PopupBriselPass_winter:", Assert.Single(PopupCoverage.FaultsOfGallery(pictured)));
    }
}
