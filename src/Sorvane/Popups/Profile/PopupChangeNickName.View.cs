/*
 * Builds the nickname popup with a portrait above two columns, one for typing the name and one for
 * asking whether it is right. Both columns are created together, and OnPopupOpen and SwitchTo show
 * one at a time through Active.
 */
namespace Sorvane.Popups.Profile;

public sealed partial class PopupChangeNickName
{
    /// <summary>
    /// The field enforces this through MaxLength, so OnClickConfirm can take the length as given.
    /// </summary>
    const int LongestNick = 12;

    /// <summary>
    /// Both columns use these sizes, so the prompt and the name keep their dimensions when one
    /// replaces the other.
    /// </summary>
    static readonly Vec2 fieldSize = (700, 130), promptSize = (740, 120);

    PortraitSpotlight portrait = null!;
    TextField input = null!;
    Label checkNick = null!;
    ActionButton confirmBtn = null!, checkConfirmBtn = null!, checkCancelBtn = null!;
    Node inputObject = null!, checkObject = null!;

    /// <summary>
    /// Belongs to input, so it can be read only after Build.
    /// </summary>
    Label placeHolder => input.Placeholder;

    protected override Node Build()
    {
        var paper = BoxStyle.WellOf(Color.White) with { Outline = Palette.Sky, OutlineWidth = 5 };
        portrait = new PortraitSpotlight();
        return portrait.Framed("Lobby_Profile_Name_Title",
        [
            inputObject = new Column(Gap.Normal)
            {
                new LocalizingText("Lobby_Profile_Name_Desc", TextStyle.Body) { Size = promptSize },
                (input = new TextField(paper, TextStyle.Heading) { Size = fieldSize, MaxLength = LongestNick }),
                new Node(),
                (confirmBtn = new ActionButton("Popup_Confirm", Palette.Confirm)),
            },
            checkObject = new Column(Gap.Normal)
            {
                new LocalizingText("Lobby_Profile_Name_Check", TextStyle.Body) { Size = promptSize },
                new Box(BoxStyle.Well)
                {
                    Size = fieldSize,
                    Children = [checkNick = new Label(TextStyle.On(Palette.Sky, 68)) { Margin = Gap.Tight, Wraps = false }],
                },
                new Node(),
                new Row(Gap.Normal)
                {
                    (checkCancelBtn = new ActionButton("Popup_Ask_Button_No", Palette.Coral) { Width = 340 }),
                    (checkConfirmBtn = new ActionButton("Popup_Ask_Button_Yes", Palette.Confirm) { Width = 340 }),
                },
            },
        ]);
    }
}
