/*
 * Checks what happens to the player's progress when the stored text is damaged, the store is full
 * or a cloud copy takes over. A damaged text must be set aside under its own key before anything
 * replaces it, and the player hears of each trouble once. The tests write to the host's store
 * directly, before start-up reads it or while the game runs, and then look at the store and the
 * recorded popups.
 */
using Sorvane.Data;
using Sorvane.Data.Save;
using Sorvane.Tools.Driving;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Tests.Data.Save;

public sealed class SaveStoreTests : PlayerDataTest
{
    /// <summary>
    /// A number counted from 1 follows, so a later damaged text does not overwrite an earlier one.
    /// </summary>
    const string Aside = "UserData.unreadable-";

    [Fact]
    public void A_damaged_save_gives_way_to_the_previous_one_and_the_player_is_told_once()
    {
        // The first 200 characters end inside the document, as after a write that was cut short.
        var torn = Saves.AtStage(31)[..200];
        host.Store.Set(SaveStore.Key, Saves.AtStage(30));

        StartWith(torn);
        // A second start finds a readable save and must not show the notice again.
        Restart();

        Assert.Equal(30, Player.LastClearStage());
        Assert.Equal(torn, host.Store.Get(Aside + 1));
        Assert.Equal(["Popup_Save_Restored_Desc"], screens.Shown);
    }

    [Fact]
    public void Without_a_good_text_the_game_starts_anew_and_keeps_every_damaged_one()
    {
        StartWith("first wreck");
        // The second wreck also finds no good text to return to, so the loss is told again and the
        // text gets number 2.
        StartWith("second wreck");
        Restart();

        Assert.Equal(["Popup_Save_Lost_Desc", "Popup_Save_Lost_Desc"], screens.Shown);
        Assert.Equal(5, PlayerDataManager.GetStaminaData().GetStamina);
        Assert.Equal(("first wreck", "second wreck"), (host.Store.Get(Aside + 1), host.Store.Get(Aside + 2)));
    }

    [Fact]
    public void A_damaged_save_that_found_no_room_at_first_is_set_aside_before_it_is_replaced()
    {
        host.Store.Set(SaveStore.Key, "wreck");
        host.Store.IsFull = true;
        // With the store full, the wreck cannot be copied during start-up. The later SaveData has
        // to copy it first, or its own write would destroy the only one.
        Start();

        host.Store.IsFull = false;
        Player.SaveData();

        Assert.Equal("wreck", host.Store.Get(Aside + 1));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_reported_once_for_each_spell_and_the_old_one_stays()
    {
        StartAt(4);
        PlayerDataManager.GetStage().ClearStage(5);
        host.Store.IsFull = true;

        Player.SaveData();
        Player.SaveData();
        Assert.Equal(["Popup_Save_Write_Fail_Desc"], screens.Shown);
        Assert.Equal(Saves.AtStage(4), host.Store.Get(SaveStore.Key));

        host.Store.IsFull = false;
        // A write that succeeds ends the spell, so the next failure is told again and makes two
        // notices.
        Player.SaveData();
        host.Store.IsFull = true;
        Player.SaveData();
        Assert.Equal(2, screens.Shown.Count);
    }

    [Fact]
    public void A_cloud_copy_replaces_even_a_better_save_refreshes_everything_and_leads_to_the_lobby()
    {
        StartAt(50);

        Assert.True(Player.ChageGameData(Saves.AtStage(8)));
        // Hearts are announced once by themselves and then again among all the types, which come
        // in the order of the enum.
        Assert.Equal([EventType.Heart_Change, .. Enum.GetValues<EventType>()], events);
        screens.Close!();
        Assert.Equal(["Popup_Load_Success_Desc", "lobby"], screens.Shown);

        // Killed without Quit, so the copy must already have been stored when it was accepted.
        host.Kill();
        Start();
        Assert.Equal(8, Player.LastClearStage());
    }
}
