/*
 * Opens the tutorial popup on a press and hands it the clips given at construction, unless Open
 * returns null.
 */
using Sorvane.Popups.Tutorials;

namespace Sorvane.Lobby.Buttons;

/// <summary>Plays these tutorial clips.</summary>
public sealed class ButtonTutorialOpen(params PopupTutorial.TutorialType[] tutorialTypes) : ButtonAction
{
    protected override void OnClick() => PopupManager.Open<PopupTutorial>(E_Popup.PopupTutorial)?.SetTutorial(tutorialTypes);
}
