using Sorvane.Popups.Hearts;
using Sorvane.Popups.Options;
using Sorvane.Popups.Rewards;
using Sorvane.Popups.Tutorials;

namespace Sorvane.Popups;

/// <summary>The template of every popup id.</summary>
public static class PopupList
{
    static readonly Dictionary<E_Popup, Template> dicPopupList = new()
    {
        [E_Popup.PopupAsk] = Of<PopupAsk>(),
        [E_Popup.PopupNotice] = Of<PopupNotice>(),
        [E_Popup.PopupTutorial] = Of<PopupTutorial>(),
        [E_Popup.PopupResponsiveTutorial] = Of<PopupResponsiveTutorial>(),
        [E_Popup.PopupGoldTutorial] = Of<PopupGoldTutorial>(),
        [E_Popup.PopupHeartPresent] = Of<PopupHeartPresent>(),
        [E_Popup.PopupHeartShop] = Of<PopupHeartShop>(),
        [E_Popup.PopupGameData] = Of<PopupGameData>(),
        [E_Popup.PopupLobbyOption] = Of<PopupLobbyOption>(),
        [E_Popup.PopupRewardGet] = Of<PopupRewardGet>(),
    };

    public static Template? GetPopup(E_Popup type) => dicPopupList.GetValueOrDefault(type);

    static Template<T> Of<T>() where T : Popup, new() => new(() => new T());
}
