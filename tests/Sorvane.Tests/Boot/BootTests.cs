/*
 * Drives the whole game from launch to its first playable scene, covering the title art, table
 * check, forced and soft updates, return from the background and damaged saves. Device, network
 * and save are set before the launch that is to meet them, and the tests then wait for scenes or
 * tap texts by key. Each test checks where the player ends up and what was shown or opened on the
 * way.
 */
using Sorvane.Boot;
using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Data.Texts;
using Sorvane.Platform.Services;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Boot;

public sealed class BootTests : IDisposable
{
    /// <summary>
    /// The test framework creates the class anew for each case, so every case has a game of its
    /// own, and Dispose ends it.
    /// </summary>
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_goes_straight_to_the_first_stage_and_comes_back_to_the_lobby()
    {
        Assert.Equal(E_SCENE.Game, game.Boot().Scene);
        Assert.Equal(E_SCENE.Lobby, game.Restart().Scene);
        Assert.Empty(game.Host.Logger.Errors);
    }

    [Theory]
    [InlineData(SystemLanguage.English, null)]
    [InlineData(SystemLanguage.Korean, "소르베인")]
    [InlineData(SystemLanguage.German, null)]
    public void A_language_with_a_title_of_its_own_shows_that_one_and_every_other_the_logo_alone(SystemLanguage language, string? reading)
    {
        game.Host.Device.Language = language;
        var title = game.Launch(Saves.AtStage(2)).Wait(0.8f).Find<Title>();

        var shown = Assert.Single(game.All<TitleArt>());
        // A language without an entry in titleObjects falls back to defaultTitle. Here only Korean
        // has an entry, so it alone has a reading and leaves the default title inactive.
        Assert.Same(Array.Find(title.titleObjects, own => own.language == language) ?? title.defaultTitle, shown);
        Assert.Equal(reading, shown.reading?.Text);
        Assert.Equal(reading == null, title.defaultTitle.Active);
        Assert.Equal(1, shown.logo.Scale.X, 0.01f);

        // The lines under the logo begin at one height, the tagline under the reading where there is one.
        var linesTop = title.ToWorld((0, Title.LinesTop)).Y;
        // Y grows upwards, so Max.Y is the top edge. Without a reading both expectations fall back
        // to linesTop, and the second one puts the tagline there; with a reading the tagline's top
        // must meet the reading's bottom.
        Assert.Equal(linesTop, shown.reading?.WorldBounds.Max.Y ?? linesTop, 0.5f);
        Assert.Equal(shown.reading?.WorldBounds.Min.Y ?? linesTop, game.Find<LocalizingTitleText>().WorldBounds.Max.Y, 0.5f);
    }

    [Fact]
    public void The_tables_are_checked_only_with_a_network_and_a_silent_one_is_given_up_on()
    {
        Assert.False(game.Launch(Saves.AtStage(2)).Wait(1.2f).Shows("Data Check..."));

        (game.Host.Device.IsNetworkReachable, game.Host.WaitsForNetwork) = (true, false);
        // This task never completes, so the lobby can be reached only if the boot stops waiting
        // for the content host. The check is still on screen after ten seconds.
        game.Host.ContentHost = new TaskCompletionSource<Uri>().Task;

        Assert.True(game.Launch().Wait(10).Shows("Data Check..."));
        game.WaitForScene(E_SCENE.Lobby);
    }

    [Fact]
    public void A_version_below_the_forced_one_leads_only_to_the_store()
    {
        game.Host.Device.AppVersion = "0.9.9";

        game.Launch(Saves.AtStage(2)).Wait(2).TapText("Popup_Confirm").Wait(5);

        Assert.EndsWith($"id={GameAddresses.bundleName}", Assert.Single(game.Host.Device.OpenedUrls));
        // Confirming opens the store but does not let the boot continue, even five seconds later.
        Assert.Equal(E_SCENE.FirstLoadScene, game.Scene);
    }

    [Fact]
    public void A_soft_update_can_be_declined_and_a_second_no_costs_nothing()
    {
        game.Launch();
        // The row is changed after the launch and before the wait, so the boot meets the higher
        // version when it gets to the comparison.
        Array.Find(SpecDataManager.specData.specDataVersion, row => row.table_name == "softupdate")!.table_gid = "9.0.0";

        // Yes accounts for the one opened address, and the question can still be declined
        // afterwards.
        game.Wait(2).TapText("Popup_Ask_Button_Yes").TapText("Popup_Ask_Button_No").TapText("Popup_Ask_Button_No").WaitForScene(E_SCENE.Game);

        Assert.Single(game.Host.Device.OpenedUrls);
        Assert.Empty(game.Wait(2).All<PopupAsk>());
    }

    [Theory]
    [InlineData(2, 9, false)]
    [InlineData(2, 11, true)]
    [InlineData(0, 11, false)]
    public void More_than_ten_minutes_away_boots_the_game_again_except_during_a_stage(int lastCleared, int minutes, bool reboots)
    {
        // Zero stands for no save, which boots straight into a stage; a save at stage 2 boots into
        // the lobby. That is why eleven minutes away reboots the one and not the other.
        game.Boot(lastCleared > 0 ? Saves.AtStage(lastCleared) : null);
        var (scene, sessions) = (game.Scene, PlayerDataManager.GetLogData().totalSessionCount);

        game.Host.Background(TimeSpan.FromMinutes(minutes));
        // The scene is read straight after the return, before the reboot has run its course and
        // come back to the same scene. Only a reboot adds a session.
        Assert.Equal(reboots, game.Scene == E_SCENE.FirstLoadScene);
        game.WaitForScene(scene);

        Assert.Equal(sessions + (reboots ? 1 : 0), PlayerDataManager.GetLogData().totalSessionCount);
        Assert.Single(game.All<FirstLoadGame>());
    }

    [Fact]
    public void A_damaged_save_is_reported_before_the_game_goes_on()
    {
        game.Launch("{ not a save").WaitFor<PopupNotice>();
        Assert.True(game.ShowsKey("Popup_Save_Lost_Desc"));

        // With its save unreadable, the player goes on as a new one and lands in the first stage.
        game.TapText("Popup_Confirm").WaitForScene(E_SCENE.Game);
    }
}
