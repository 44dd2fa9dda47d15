/*
 * Stages pictures of the game's shared screens: the title, notices, loading overlay, scene
 * transitions and a sheet of the widgets. A method marked [Shot] drives the TestGame it is given
 * into one state and stops there, and whatever is then on screen is the picture. The usual path is
 * to boot a prepared save, open or tap something, then wait some seconds of game time, and that
 * last wait decides which moment of an animation is caught. Overlay lays nodes over the whole game
 * and also serves the shells in SkinShots.
 */
using Sorvane.Foundation.Widgets;
using Sorvane.Tools.Driving;

namespace Sorvane.Tools.Gallery.Shots;

static class FoundationShots
{
    [Shot]
    static void Title(TestGame game) => game.Launch().Wait(0.8f);

    /// <summary>
    /// Popups are closed before Back is pressed, so that the press goes to the screen beneath and
    /// is not spent on dismissing one of them.
    /// </summary>
    [Shot]
    static void PopupAsk(TestGame game) => game.Boot(Saves.AtStage(2)).CloseAllPopups().Back().Wait(1);

    [Shot]
    static void PopupNotice(TestGame game) =>
        game.Boot(Saves.AtStage(2)).Open<PopupNotice>(E_Popup.PopupNotice, notice => notice.SetNoticeDescByKey("Popup_Network_Desc"));

    // Where nothing on the machine opens links, Support shows the address to copy, and Rate us the store's page.
    [Shot]
    static void PopupNotice_Link_Mail(TestGame game) => WithoutBrowser(game).TapText("Popup_Option_Support").Wait(0.5f);

    /// <summary>
    /// The filter looks up the top popup when the tap is made, after the wait has let the notice
    /// open. It keeps the tap off round buttons that lie elsewhere on the screen.
    /// </summary>
    [Shot]
    static void PopupNotice_Link_Copied(TestGame game) =>
        WithoutBrowser(game).TapText("Popup_Option_Rate").Wait(0.5f).Tap<RoundButton>(button => button.IsInside(game.TopPopup!)).Wait(0.6f);

    /// <summary>
    /// Hands back the game with the options open, because both callers go straight on to tap one of
    /// the options by its text key.
    /// </summary>
    static TestGame WithoutBrowser(TestGame game)
    {
        game.Boot(Saves.AtStage(3)).SkipGreetings().OpenOptions();
        game.Host.Device.OpensLinks = false;
        return game;
    }

    [Shot]
    static void LoadingOverlay(TestGame game)
    {
        // Nothing hides the overlay again, so it is still up when the method ends.
        game.Boot(Saves.AtStage(2));
        Loading.Instance.ShowLoading();
        game.Wait(0.5f);
    }

    [Shot]
    static void Transition_Fade(TestGame game) => Switch(game, LoadingType.Fade_Default, 0.3f);

    // The still of the lobby melts away over the stage. The stage's pictures are read on another thread, in real time.
    [Shot]
    static void Transition_Dissolve(TestGame game)
    {
        // Popups are cleared and the lobby settles first, since the still that melts later is a
        // picture of what is on screen when the stage starts.
        game.Boot(Saves.AtStage(2)).CloseAllPopups().Wait(0.5f);
        // Stays on only from just before the switch until the melt has been caught.
        game.Host.ShowsFrames = true;
        game.Player.StartGame(3);
        // Pause comes first and returns true, so each check first gives the reading thread some
        // real time and then looks for the still. Without it, game time could run on while the
        // pictures are still being read.
        game.WaitUntil(() => Pause() && App.Scenes.Root.FindAll<Picture>().Any(IsMeltingStill), "the melt");
        game.Host.ShowsFrames = false;

        // Matches once the still is well on its way out: an alpha of 0.75 is too early, 0.55 is
        // caught. A picture without a sprite compares null with the name and is passed over.
        static bool IsMeltingStill(Picture still) => still.Sprite?.Name == "screen" && still.Alpha < 0.6f;
        static bool Pause()
        {
            Thread.Sleep(5);
            return true;
        }
    }

    [Shot]
    static void StyleSheet(TestGame game)
    {
        game.Boot(Saves.AtStage(2));
        Color[] colors = [Palette.Cream, Palette.Honey, Palette.Confirm, Palette.Sky, Palette.Coral, Palette.Gold, Palette.Cocoa, Palette.Plum];
        string[] icons = ["icons/coin", "icons/gold", "icons/heart", "icons/present"];
        // These two are made ahead of the tree because they are needed again after it is built,
        // for the gauge's label and the timer's end.
        var (gauge, timer) = (new Gauge { Value = 0.6f, Width = 440 }, TimerText.Pill());
        // Built without a title key. The title gets its literal text once the dialog exists,
        // together with the gauge's label.
        var dialog = new Dialog(title: null)
        {
            new Row(Gap.Tight) { Children = [.. colors.Select(color => new Box(BoxStyle.Tag(color)) { Size = 84 })] },
            new Box(BoxStyle.Well)
            {
                Size = (Dialog.ContentWidth, 200),
                Children =
                [
                    new Row(Gap.Normal)
                    {
                        // Five children in one row: a block with a tile's picture nested in it,
                        // then the four icons spread in from the array.
                        Children =
                        [
                            new Picture("skins/1/block") { new Picture("skins/1/00_strawberry") { Size = 98, Y = 10 } },
                            .. icons.Select(icon => new Picture(icon) { Size = 120 }),
                        ],
                    },
                ],
            },
            new Label(TextStyle.Banner, "Well done!"),
            new Paragraph { Text = "Body text wraps, and can be <color=#e8493f>coloured</color>. Tiếng Việt, ภาษาไทย, 한국어, 日本語." },
            new Box(BoxStyle.Card) { Size = (Dialog.ContentWidth, 120), Children = [new Row(Gap.Wide) { new Label(TextStyle.Heading, "A card"), new Label(TextStyle.Caption, "and a caption") }] },
            new Row(Gap.Wide) { gauge, timer },
            new TextField(BoxStyle.Well, TextStyle.Body) { Size = (Dialog.ContentWidth, 100), Text = "Guest1234ab" },
            new Row(Gap.Normal)
            {
                new ActionButton(null, Palette.Sky, "ui/video") { Size = (300, 130), Label = { Text = "Free" } },
                new ActionButton(null, Palette.Gold, "icons/coin") { Size = (300, 130), Label = { Text = "900" }, Interactable = false },
                new RoundButton("ui/home", Palette.Honey),
            },
            new ActionButton("Popup_Confirm", Palette.Confirm),
        };
        (dialog.Title.Text, gauge.Label.Text) = ("Style sheet", "6/10");
        // The backdrop goes first so that the dialog lies over it.
        Overlay(new Backdrop("skins/1/background"), dialog);
        timer.SetTimer(App.UtcNow.AddHours(5.5));
        game.Wait(0.1f);
    }

    /// <summary>Lays the nodes over everything that the game shows.</summary>
    internal static void Overlay(params Node[] nodes) =>
        App.Scenes.Persistent.Add(new Node { Anchor = Anchor.Fill, SortingLayer = Layers.System, Children = nodes });

    /// <summary>
    /// Starts loading the lobby and does not wait for it to finish, so the seconds given decide how
    /// far the transition has come. The fade is caught at 0.3.
    /// </summary>
    static void Switch(TestGame game, LoadingType type, float seconds)
    {
        game.Boot(Saves.AtStage(2));
        SceneControlManager.Instance.LoadSceneAsync(E_SCENE.Lobby, type);
        game.Wait(seconds);
    }
}
