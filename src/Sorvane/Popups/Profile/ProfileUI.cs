using Sorvane.Data.Profile;
using Sorvane.Data.Tables;
using Sorvane.Foundation.Effects;
using static Sorvane.Data.Texts.LocalizingStringManager;

namespace Sorvane.Popups.Profile;

/// <summary>A player as others see them: photo, frame, and a name that grows finer with league wins. A tap explains the frame.</summary>
public sealed class ProfileUI : Portrait, IClickHandler
{
    static readonly Color[] nameColors = [Palette.Confirm, Palette.Sky, Color.Hex(0xb878e8), Palette.Gold];

    readonly TextStyle plainName;

    /// <param name="name">Where the nickname stands, measured from the middle of the photo, and its plain style.</param>
    public ProfileUI(float size, Label name)
        : base(size)
    {
        CatchesPointer = true;
        plainName = name.Style;
        Add(defaultNames = name);
    }

    public Label defaultNames { get; }
    public int frameId { get; private set; }

    public static ProfileUI WithNameBeside(float size, float nameWidth, float fontSize = 42) =>
        new(size, NameLabel(nameWidth, fontSize, TextAlign.Left).At(size / 2 + Gap.Tight + nameWidth / 2, 0));

    public static ProfileUI WithNameBelow(float size, float nameWidth, float fontSize, float gap) =>
        new(size, NameLabel(nameWidth, fontSize, TextAlign.Center).At(0, -size / 2 - gap - fontSize * 0.7f));

    public static int GetSerialWinNameIndex(int serialWin) => GetSerialFrameIndex(serialWin) - 1;

    public static int GetSerialFrameIndex(int serialWin) => serialWin switch
    {
        > 9 => 4,
        >= 5 => 3,
        >= 3 => 2,
        >= 1 => 1,
        _ => 0,
    };

    /// <summary>Says, in a balloon, how a photo or a frame is earned.</summary>
    public static void Explain(SpecProfile row, Vec2 screenPos) =>
        ScreenObjectEffect.Instance.OnTalkBoxMsg(screenPos, GetLangValueParam(row.descKey, row.conditionValue));

    public void Set(RankData rankData) => Set(rankData.profileData);

    public void Set(ProfileData profile) => Set(profile.nick, profile.profileId, profile.serialGoldLeagueCnt, profile.frameId);

    /// <param name="frameId">-1 for a player who never chose one, and wears the frame of their wins.</param>
    public void Set(string nick, int thumbnailId, int serialWin, int frameId)
    {
        var styled = GetSerialWinNameIndex(serialWin);
        defaultNames.Text = string.IsNullOrWhiteSpace(nick) ? GetLangValue("Profile_Default_Name") : nick;
        defaultNames.Style = styled < 0 ? plainName : WinnerName(nameColors[styled]);
        this.frameId = frameId == -1 ? GetSerialFrameIndex(serialWin) : frameId;
        SetPictures(thumbnailId, this.frameId);
    }

    void IClickHandler.OnClick(Pointer pointer)
    {
        if (frameId <= 0)
            return;
        SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_common_click);
        if (SpecDataManager.Instance.GetSpecProfile(ProfileType.Frame, frameId) is { } row)
            Explain(row, pointer.Position);
    }

    static Label NameLabel(float width, float fontSize, TextAlign align) =>
        new(TextStyle.Body with { Size = fontSize }) { Size = (width, fontSize * 1.4f), Align = align, Wraps = false, ReadsTags = false };

    TextStyle WinnerName(Color color) => TextStyle.On(color, plainName.Size) with { Gradient = [Color.White, color.Lighter(0.45f)] };
}
