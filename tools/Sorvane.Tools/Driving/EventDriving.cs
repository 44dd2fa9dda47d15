using Sorvane.Popups.Passes;
using Sorvane.Popups.PickGame;
using PassType = Sorvane.Data.Tables.SpecBriselPass.PassType;

namespace Sorvane.Tools.Driving;

/// <summary>What a player does on the track of a pass and in the pumpkin patch.</summary>
public static class EventDriving
{
    /// <summary>Sets the device's calendar to the morning of a day. Call it before the game starts or restarts.</summary>
    public static TestGame OnDay(this TestGame game, int year, int month, int day)
    {
        game.Host.Clock.UtcNow = new DateTime(year, month, day, 10, 0, 0);
        return game;
    }

    /// <summary>Waits until the track has opened every step that it can, and takes taps again.</summary>
    public static TestGame WaitForTrack(this TestGame game)
    {
        var track = game.WaitFor<PopupBriselPass>();
        return game.WaitUntil(() => game.CanTap(track.FindAll<CloseButton>()[0]), "the track to unlock", seconds: 90);
    }

    public static BriselPassSlotItem PassReward(this TestGame game, int step, PassType track) =>
        game.Find<BriselPassSlotItem>(cell => cell.specBriselPass is { } row && row.passNumber == step && row.passType == track);

    public static TestGame TapPassReward(this TestGame game, int step, PassType track) =>
        game.WaitForTrack().ScrollAndTap(game.PassReward(step, track));

    public static TestGame PickPumpkin(this TestGame game) => game.Tap<PickObject>(cell => cell.Interactable);
}
