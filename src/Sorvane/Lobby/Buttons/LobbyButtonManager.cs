using Sorvane.Data;
using Sorvane.Popups.PiggyBank;
using Sorvane.Popups.Shop.Buttons;
using EventType = Sorvane.Data.PlayerDataManager.EventType;
using Pass = Sorvane.Data.Tables.SpecBriselPass.Pass;

namespace Sorvane.Lobby.Buttons;

/// <summary>Fills the home page's columns, events left and offers right, and wakes the buttons that have hidden themselves.</summary>
public sealed class LobbyButtonManager : Node
{
    // What the buttons at the foot of the page take: the harvest, on the right, has its advert above it.
    const float LeftFootRoom = 520, RightFootRoom = 550;

    readonly ButtonBriselPass buttonBrisel = new(Pass.Brisel), buttonWinterPass = new(Pass.Winter);
    readonly ButtonGoldTournament tournamentButton = new();
    readonly ButtonGoldTournamentPack tournamentPackButton = new();
    readonly ButtonPickGame buttonPick = new();
    readonly ButtonPickGamePack buttonPickPack = new();
    readonly UISpecialPackButton specialPackButton = new();
    readonly UIDoorPackButton doorPackButton = new();
    readonly FeatureButton[] events, offers;
    readonly Column left, right;

    public LobbyButtonManager(Column left, Column right)
    {
        (this.left, this.right) = (left, right);
        events = [buttonBrisel, buttonWinterPass, tournamentButton, buttonPick, new ButtonSerialClear(), new ButtonZibbyGift()];
        offers =
        [
            new UIPiggBankButton(), new UIStartPackButton(), specialPackButton, doorPackButton,
            tournamentPackButton, buttonPickPack, new ButtonBuyAdRemove(),
        ];
        Array.ForEach(events, left.Add);
        Array.ForEach(offers, right.Add);

        Add(new DataListener(buttonBrisel.Refresh, EventType.BriselPass_Refresh));
        Add(new DataListener(buttonWinterPass.Refresh, EventType.BriselPass_Refresh));
        Add(new DataListener(specialPackButton.Refresh, EventType.OpenSpecialPack));
        Add(new DataListener(tournamentPackButton.Refresh, EventType.OpenGoldTournamentPack));
        Add(new DataListener(tournamentButton.Refresh, EventType.LoadGoldTournament));
        Add(new DataListener(buttonPick.Refresh, EventType.RefreshPickGame));
        Add(new DataListener(buttonPickPack.Refresh, EventType.OpenPickGamePack));
    }

    // A feature may have opened while another page was showing, when nobody here was listening.
    protected override void OnEnable()
    {
        foreach (var button in events.Concat(offers).Where(button => !button.Active))
            button.Refresh();
    }

    // When many features run at once the buttons close ranks. They keep their size, so that the countdowns can be read.
    protected override void Arrange()
    {
        left.Spacing = FittingGap(left, LeftFootRoom);
        right.Spacing = FittingGap(right, RightFootRoom);
    }

    static float FittingGap(Column column, float footRoom)
    {
        var (count, spare) = (0, column.Parent!.Height + column.Y - footRoom);
        for (var i = 0; i < column.Children.Count; i++)
        {
            if (column.Children[i] is { Active: true } button)
                (count, spare) = (count + 1, spare - button.Height);
        }
        return Math.Min(Gap.Tight, spare / Math.Max(1, count - 1));
    }
}
