using Sorvane.Desktop.StandIns;
using Sorvane.Lobby;
using Sorvane.Lobby.Buttons;
using Sorvane.Popups.GameOver;
using Sorvane.Popups.Result;
using Sorvane.Popups.Tutorials;
using Sorvane.Tools.Driving;

namespace Sorvane.Tools.Playtest;

/// <summary>Finds the way from any screen to the lobby's home page, by pointer alone. Nothing here waits for a button to come.</summary>
static class WayHome
{
    const int MostSteps = 600, LooksToBeSure = 4;
    const float SecondsBetweenLooks = 0.4f;

    static readonly string[] LeavingTexts = ["Popup_GiveUp_Button", "Popup_Exit_Button", "Popup_Ask_Button_No"];

    extension(TestGame game)
    {
        /// <summary>Whether the title, a change of scene or the loading overlay keeps the player waiting.</summary>
        public bool IsBusy => game.Scene is E_SCENE.Null or E_SCENE.FirstLoadScene || SceneControlManager.Instance.IsSwitching
            || Loading.Instance.IsLoading();

        /// <summary>Whether the home page shows its chapter, and its tabs, play button and currency bar all take taps.</summary>
        public bool IsHome => game.Scene == E_SCENE.Lobby && !game.IsBusy && game.IsLobbyFree()
            && Enum.GetValues<LobbyTapType>().All(page => game.CanTap(UILobby.Instance.GetTab(page)!))
            && game.All<ButtonPlayGame>().Exists(game.CanTap)
            && game.All<ButtonOpenOption>().Exists(gear => game.CanTap(gear.Node))
            && UILobby.Instance.GetNowChapterScene() is { IsActiveInHierarchy: true };

        /// <summary>Taps such a node if one can be reached now, and answers whether it did.</summary>
        public bool TryTap<T>(Func<T, bool>? which = null) where T : Node
        {
            var node = game.All<T>().Find(node => which?.Invoke(node) != false && game.CanTap(node)
                && node.FindAbove<Button>()?.Interactable != false);
            if (node != null)
                game.Host.Tap(node.WorldBounds.Center);
            return node != null;
        }

        public bool TryTapText(string key) => LocalizingStringManager.GetLangValue(key) is var text
            && game.TryTap<Label>(label => label.Text == text && label.FindAbove<Button>() != null);

        public bool TryTapIcon(Sprite icon) =>
            game.TryTap<Picture>(picture => picture.Sprite == icon && picture.FindAbove<Button>() != null);

        /// <summary>Presses whatever leads out of the popup: towards the lobby, where there is a choice.</summary>
        public void Dismiss(Popup popup)
        {
            var isPressed = popup switch
            {
                PopupResponsiveTutorial tutorial => game.TryTap<Button>(button => button == tutorial.Target),
                PopupGameClear => game.TryTapIcon("ui/home"),
                PopupGamePause or PopupRestart when game.TryTapIcon("ui/home") => true,
                _ => LeavingTexts.Any(game.TryTapText) || game.TryTap<CloseButton>() || game.TryTapText("Popup_Confirm")
                    || game.TryTap<ActionButton>(button => button.IsInside(popup)),
            };
            if (!isPressed)
                game.Host.Tap(App.Screen.Size * (-0.49f, -0.4f));
        }

        /// <summary>Goes home, and stays until it is clear that nothing more opens by itself.</summary>
        public void GoHome()
        {
            for (int steps = 0, looks = 0; looks < LooksToBeSure; steps++)
            {
                if (steps == MostSteps)
                    throw new InvalidOperationException($"No way home from {game.Scene} with popup {game.TopPopup?.type}.");
                looks = game.IsHome ? looks + 1 : 0;
                if (looks == 0)
                    game.StepHomeward();
                game.Wait(SecondsBetweenLooks);
            }
        }

        void StepHomeward()
        {
            if (game.IsBusy || game.TryTapText("Store_Sheet_Cancel") || game.All<HouseAdvert>().Count > 0)
                return;
            if (game.TopPopup is { } popup)
                game.Dismiss(popup);
            else if (game.Scene == E_SCENE.Lobby)
                _ = game.TryTapIcon("ui/back") || game.TryTap<Button>(tab => tab == UILobby.Instance.GetTab(LobbyTapType.Home));
            else
                game.TryTapIcon("ui/pause");
        }
    }
}
