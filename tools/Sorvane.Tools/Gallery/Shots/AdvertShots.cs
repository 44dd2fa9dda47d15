/*
 * Boots a save, asks for a rewarded advert and lets 1.6 seconds pass before the picture is taken.
 */
using Sorvane.Services.Adverts;
using Sorvane.Tools.Driving;

namespace Sorvane.Tools.Gallery.Shots;

static class AdvertShots
{
    [Shot]
    static void HouseAdvert(TestGame game)
    {
        game.Boot(Saves.AtStage(2));
        AdNetworkManager.Instance.ShowRewardAd(RewardADPlacement.Test, null);
        game.Wait(1.6f);
    }
}
