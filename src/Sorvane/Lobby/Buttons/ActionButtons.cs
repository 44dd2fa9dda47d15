/*
 * Holds small button actions that each override OnClick and pass the press to a singleton or the
 * device. What varies, such as the scene or the sound, comes in through the constructor or an init
 * property.
 */
using Sorvane.Data;
using Sorvane.Services.Adverts;
using Sorvane.Services.Phone;

namespace Sorvane.Lobby.Buttons;

// The presses that do one small thing each.

public sealed class ButtonChangeScene(E_SCENE targetScene, LoadingType loadingType = LoadingType.Dissolve) : ButtonAction
{
    public bool showInterstitial { get; init; }

    protected override void OnClick()
    {
        // The scene change is handed over as the advert's end callback, so it waits for the advert
        // service to call it.
        if (showInterstitial)
            AdNetworkManager.Instance.ShowInterstitial(ChangeScene);
        else
            ChangeScene();
    }

    void ChangeScene() => SceneControlManager.Instance.LoadSceneAsync(targetScene, loadingType);
}

/// <summary>Marks a change-props button whose owner handles the press.</summary>
public sealed class ButtonCollectChange : ButtonAction
{
    protected override void OnClick() { }
}

public sealed class ButtonCopyCID : ButtonAction
{
    protected override void OnClick()
    {
        // A null or empty id leaves the clipboard as it was.
        if (PlayerDataManager.GetProfileData().cId is { Length: > 0 } cId)
            App.Device.Clipboard = cId;
    }
}

public sealed class ButtonRate : ButtonAction
{
    protected override void OnClick()
    {
        // The player data is told of the rating before the review page opens, and no result comes
        // back from that page.
        PlayerDataManager.Instance.GoToRate();
        AppReviewManager.GoToReview_URL(callback: null);
    }
}

public sealed class ButtonSFXPlay(E_SFX sfxType) : ButtonAction
{
    protected override void OnClick() => SoundManager.Instance.PlaySFX(sfxType);
}

public sealed class ButtonShowInterstitial : ButtonAction
{
    protected override void OnClick() => AdNetworkManager.Instance.ShowInterstitial(endEvent: null);
}
