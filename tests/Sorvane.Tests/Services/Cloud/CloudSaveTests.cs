/*
 * Drives saving, opening and loading of the cloud copy through PlatformManager in a running
 * TestGame. Operations report through a success and a failure callback; Await turns the pair into
 * one string, so that a test can compare results and failures alike. The tests plant their
 * obstacles on disk in the cloud folder, or put a refusing games service or another platform in
 * place. PlatformManager is static, so what it answers belongs to the game that was booted last.
 */
using Sorvane.Data;
using Sorvane.Data.Save;
using Sorvane.Services.Cloud;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Services.Cloud;

public sealed class CloudSaveTests : IDisposable
{
    readonly TestGame game = new();

    /// <summary>
    /// The first test points a second machine here through its settings; the others plant damaged
    /// copies or obstacles in it.
    /// </summary>
    string Folder => Path.Combine(game.Host.DataFolder, "cloud");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_shared_folder_carries_a_save_to_another_machine()
    {
        game.Boot(Saves.AtStage(7, save => (save.commonData.coin, save.commonData.gold, save.commonData.noAds) = (900, 12, true)));
        var description = Await(game, PlatformManager.SaveCloudData);
        // The first line of the description is left out of the comparison; the rest are coins,
        // gold, last cleared stage, a 0 and the text for owned ad removal.
        Assert.Equal(["900", "12", "7", "0", LocalizingStringManager.GetLangValue("Popup_Data_Ad_Desc_Yes")], description.Split('\n')[1..]);
        Assert.False(PlatformManager.IsExistData());

        using var other = new TestGame();
        other.Host.Settings["Cloud:Folder"] = Folder;
        other.Boot(Saves.AtStage(2));
        Assert.Equal(description, Await(other, Open));
        Assert.True(other.Player.ChageGameData(Await(other, PlatformManager.LoadCloudData)));

        // The second machine started at stage 2, so 7 and 900 can only have come from the shared
        // copy.
        Assert.Equal((7, 900), (other.Player.LastClearStage(), PlayerDataManager.GetCoinAmount()));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{\"description\":\"cut sh")]
    public void A_missing_or_damaged_copy_cannot_be_loaded_but_can_be_written(string? file)
    {
        game.Boot(Saves.AtStage(2));
        // Null leaves no file at all; the other case plants JSON that breaks off inside a string.
        if (file != null)
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(Folder).FullName, "UserData.json"), file);

        Assert.Equal("failed: loadedData.Description IsNullOrEmpty", Await(game, PlatformManager.LoadCloudData));
        Await(game, PlatformManager.SaveCloudData);
        Assert.True(SaveJson.TryRead(Await(game, PlatformManager.LoadCloudData), out _));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_a_failure()
    {
        game.Boot(Saves.AtStage(2));
        // A plain file already has the folder's name, so the folder cannot be created.
        File.WriteAllText(Folder, "A file stands in its way.");

        Assert.Equal("failed: InternalError", Await(game, PlatformManager.SaveCloudData));
    }

    [Theory]
    [InlineData(false, "failed: Google Login Fail", "")]
    [InlineData(true, "failed: Google Login Fall: Banned", "\nBanned")]
    public void A_refused_sign_in_is_shown_and_reaches_the_caller(bool acceptsWhenAsked, string answer, string message)
    {
        game.Host.Services.Set<IGamesService>(new RefusingService(acceptsWhenAsked));
        game.Boot(Saves.AtStage(2)).CloseAllPopups();

        Assert.Equal(answer, Await(game, Open));
        Assert.True(game.Shows($"Signing in didn't work.{message}"));
    }

    [Fact]
    public void The_desk_platform_keeps_its_copy_apart_from_the_live_save()
    {
        game.Boot(Saves.AtStage(2));
        PlatformManager.plaform = new Platform_Editor();
        Assert.False(PlatformManager.IsExistData());

        Await(game, PlatformManager.SaveCloudData);
        // The live save moves on to stage 3 after the copy was taken at 2. Storage shared by both
        // would make the copy read 3.
        PlayerDataManager.GetStage().maxStage = 3;
        game.Player.SaveData();

        Assert.True(SaveJson.TryRead(Await(game, PlatformManager.LoadCloudData), out var copy));
        Assert.Equal(2, copy.stageData.maxStage);
    }

    /// <summary>
    /// OpenSave succeeds without a value, so this passes on the description to fit the shape that
    /// Await takes.
    /// </summary>
    static void Open(Action<string> success, Action<string> fail) =>
        PlatformManager.OpenSave(() => success(PlatformManager.GetCloudDataDescription()), fail);

    /// <summary>
    /// Failures get the prefix "failed: ". An operation that answers twice, or not at all within
    /// the wait, fails the test.
    /// </summary>
    static string Await(TestGame game, Action<Action<string>, Action<string>> operation)
    {
        List<string> answers = [];
        operation(answers.Add, reason => answers.Add($"failed: {reason}"));
        game.Wait(0.2f);
        return Assert.Single(answers);
    }

    sealed class RefusingService(bool acceptsWhenAsked) : IGamesService
    {
        public string PlayerName => "";

        public void Activate(bool withDebugLog) { }

        /// <summary>
        /// A sign-in that is not interactive is refused in both cases. With acceptsWhenAsked the
        /// interactive one succeeds, and the refusal comes from SignInPlayer instead, with "Banned"
        /// as its reason.
        /// </summary>
        public void SignIn(bool isInteractive, Action<bool> result) => result(isInteractive && acceptsWhenAsked);

        public void SignInPlayer(Action<bool, string> result) => result(false, "Banned");

        /// <summary>
        /// Gives no answer, so a test that got this far would fail in Await.
        /// </summary>
        public void Open(string name, Action<SavedGameStatus, SavedGame?> result) { }

        public void Commit(SavedGame game, string description, byte[] content, Action<SavedGameStatus, SavedGame?> result) { }

        public void Read(SavedGame game, Action<SavedGameStatus, byte[]> result) { }

        public void ReportScore(string leaderboardId, long score, Action<bool> result) { }

        public void ShowLeaderboard(string leaderboardId) { }
    }
}
