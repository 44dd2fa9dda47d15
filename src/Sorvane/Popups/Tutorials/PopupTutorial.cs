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

        var isLast = tutorialTypes.Skip(tutorialIndex + 1).All(type => TutorialClips.Of(type) == null);
        SetLangValue(buttonNextTutorial.Label, isLast ? "Popup_Confirm" : "Tutorial_Next");
        ShowPageDots();
        return clip != null;
    }

    void ShowNextTutorial()
    {
        var next = Array.FindIndex(tutorialTypes, Math.Min(tutorialIndex + 1, tutorialTypes.Length), type => TutorialClips.Of(type) != null);
        if (next >= 0)
            tutorialIndex = next;
        if (next < 0 || !ShowVideo())
            OnPopupClose();
    }
}
