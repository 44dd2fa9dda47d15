/*
 * Checks which frames a profile is granted and how long it stays closed to changes, against the
 * profile rows of the sample tables.
 */
using Sorvane.Data;
using Sorvane.Data.Profile;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Tests.Data.Profile;

public sealed class ProfileTests : PlayerDataTest
{
    static UserProfileData Profile => PlayerDataManager.GetProfileData();

    /// <summary>
    /// At stage 30 frame 1 (level 10) is earned and frame 2 (level 50) is not. Two leagues won add
    /// frames 3 and 4, and the last of them is put on.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(2, 4, 1, 3, 4)]
    public void A_profile_that_never_had_a_frame_is_granted_what_it_has_earned(int leaguesWon, int chosen, params int[] frames)
    {
        StartAt(30, save => save.profileData.profileData = new() { serialGoldLeagueCnt = leaguesWon });

        Assert.Equal(chosen, Profile.frameId);
        Assert.Equal(frames, Profile.achiveProfileFrame);
        Assert.Empty(Profile.achiveProfilePhoto);
    }

    [Fact]
    public void A_stage_frame_is_granted_once_and_not_put_on()
    {
        StartAt(10);

        Profile.ClearStage(10);
        // Stage 11 also meets the condition of level 10, but must not raise a second event.
        Profile.ClearStage(11);

        Assert.Equal([EventType.SelectProfileImage], events);
        Assert.Equal((true, true, 0), (Profile.IsAchiveFrame(1), Profile.isAlram, Profile.frameId));
    }

    [Fact]
    public void The_profile_may_change_again_after_a_minute()
    {
        Start();
        Assert.True(Profile.IsChangePossible());
        Profile.SetChangeTime();

        // The minute runs on while the game is closed, and ends at exactly 60 seconds.
        RestartAfter(TimeSpan.FromSeconds(59));
        Assert.False(Profile.IsChangePossible());
        Wait(1);
        Assert.True(Profile.IsChangePossible());
    }
}
