using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Data.Tables;
using Sorvane.Services.Adverts;
using static Sorvane.Data.Texts.LocalizingStringManager;
using Difficulty = Sorvane.Game.Stages.MapData.Difficulty;

namespace Sorvane.Lobby.Buttons;

/// <summary>Starts the next stage, and announces an expert or a bonus stage.</summary>
public sealed partial class ButtonPlayGame : ChunkyButton
{
    public ButtonPlayGame()
        : base(Palette.Confirm, radius: 56, lip: 16) => Build();

    /// <summary>The stage that it names. A press always starts the one after the last cleared.</summary>
    public int gid { get; private set; } = 1;

    /// <summary>Names the next stage by itself, whenever it shows.</summary>
    public bool isQuickPlay { get; init; }

    public bool showInterstitial { get; init; }

    static PlayerDataManager Player => PlayerDataManager.Instance;

    public void SetGID(int gid)
    {
        this.gid = gid;
        SetLevelText();
    }

    protected override void OnCreate() =>
        SetLangValueParam(expertBonus, "Hard_Bonus_Multiply", OptionDataManager.HARD_LEVEL_REWARD_MULTIPLY);

    protected override void OnEnable() => SetGID(isQuickPlay ? Player.LastClearStage() + 1 : gid);

    protected override void OnClick()
    {
        base.OnClick();
        if (showInterstitial)
            AdNetworkManager.Instance.ShowInterstitial(StartNextStage);
        else
            StartNextStage();
    }

    static void StartNextStage() => Player.StartGame(Player.LastClearStage() + 1);

    void SetLevelText()
    {
        Interactable = Player.CanPlayStage(gid);
        ShowDifficulty(Interactable && MapDataManager.GetMapData(gid) is { } stage ? (Difficulty)stage.difficulty : Difficulty.NORMAL);
        SetTextString(textLevel, Interactable ? GetLangValueParam("Stage_Number", gid) : GetLangValue("Lobby_Play_Update_Soon"));
    }
}
