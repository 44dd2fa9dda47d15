using Sorvane.Data;
using Sorvane.Popups.PiggyBank;
using Sorvane.Popups.Shop.Buttons;
using EventType = Sorvane.Data.PlayerDataManager.EventType;
using Pass = Sorvane.Data.Tables.SpecBriselPass.Pass;

namespace Sorvane.Lobby.Buttons;

/// <summary>Fills the home page's columns, events left and offers right, and wakes the buttons that have hidden themselves.</summary>
public sealed class LobbyButtonManager : Node
{
    const float FootRoom = 630;

    readonly ButtonBriselPass buttonBrisel = new(Pass.Brisel), buttonWinterPass = new(Pass.Winter);
    readonly ButtonGoldTournament tournamentButton = new();
    readonly ButtonGoldTournamentPack tournamentPackButton = new();
    readonly ButtonPickGame buttonPick = new();
    readonly ButtonPickGamePack buttonPickPack = new();
    readonly UISpecialPackButton specialPackButton = new();
    readonly FeatureButton[] events, offers;
    readonly Node left, right;

    public LobbyButtonManager(Node left, Node right)
    {
        (this.left, this.right) = (left, right);
        events = [buttonBrisel, buttonWinterPass, tournamentButton, buttonPick, new ButtonSerialClear(), new ButtonZibbyGift()];
        offers =
        [
            new UIPiggBankButton(), new UIStartPackButton(), specialPackButton, new UIDoorPackButton(),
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

    // When many features run at once both columns shrink alike, to end above the buttons at the foot of the page.
    protected override void Arrange() => left.Scale = right.Scale = Math.Min(1, Math.Min(FittingScale(left), FittingScale(right)));

    static float FittingScale(Node column) => (column.Parent!.Height + column.Y - FootRoom) / Math.Max(1, column.Height);
}
