using Sorvane.Game;
using static Sorvane.Data.Texts.LocalizingStringManager;

namespace Sorvane.Popups.Tutorials;

/// <summary>Plays short clips of the rules and the items, one after the other.</summary>
public sealed partial class PopupTutorial : Popup
{
    public enum TutorialType
    {
        Null,
        GamePlay,
        Item_Undo,
        Item_Hint,
        Item_Shuffle,
        Item_StockOver,
    }

    TutorialType[] tutorialTypes = [];
    int tutorialIndex;

    public void SetTutorial(TutorialType type) => SetTutorial([type]);

    public void SetTutorial(TutorialType[] types)
    {
        (tutorialTypes, tutorialIndex) = (types, 0);
        ShowVideo();
    }

    public override void OnPopupClose()
    {
        isCloseTweening = PopupManager.Instance.GetOpendPopupCount() < 2;
        base.OnPopupClose();

        // Back in the pause popup, the stage goes on resting.
        if (GameManager.IsExist && PopupManager.Instance.GetCurrentPopupType() != E_Popup.PopupGamePause)
            GameManager.Instance.PauseGame(false);
    }

    protected internal override void OnPopupOpen()
    {
        if (GameManager.IsExist)
            GameManager.Instance.PauseGame(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonNextTutorial.Clicked += ShowNextTutorial;
    }

    /// <summary>Answers whether the current type has a clip.</summary>
    bool ShowVideo()
    {
        var clip = TutorialClips.Of(tutorialTypes.ElementAtOrDefault(tutorialIndex));
        videoPlayer.Play(clip);
        SetTextString(caption, clip == null ? "" : GetLangValue(clip.CaptionKey));
        SetLangValue(buttonNextTutorial.Label, NextIndex() < 0 ? "Popup_Confirm" : "Tutorial_Next");
        ShowPageDots();
        return clip != null;
    }

    void ShowNextTutorial()
    {
        tutorialIndex = NextIndex();
        if (tutorialIndex < 0 || !ShowVideo())
            OnPopupClose();
    }

    /// <summary>The next type that has a clip; −1 when none is left.</summary>
    int NextIndex() =>
        Array.FindIndex(tutorialTypes, Math.Min(tutorialIndex + 1, tutorialTypes.Length), type => TutorialClips.Of(type) != null);
}
