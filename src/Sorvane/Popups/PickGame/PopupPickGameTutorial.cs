namespace Sorvane.Popups.PickGame;

/// <summary>The rules of the pick game, in three pictures.</summary>
public sealed class PopupPickGameTutorial : Popup
{
    protected override Node Build()
    {
        var closeBtn = new ActionButton("Popup_Confirm", Palette.Confirm);
        closeBtn.Clicked += OnPopupClose;
        return new Column(Gap.Wide)
        {
            new Ribbon("Event_Halloween_Title", DialogLook.Pumpkin),
            Card(1, "game/cover", "icons/pick_key"),
            Card(2, "icons/pick_key", "pick/pumpkin_2"),
            Card(3, "icons/candy", "icons/chest_open"),
            closeBtn,
        }.At(0, -70);
    }

    static GuideCard Card(int number, Sprite cause, Sprite effect) =>
        new(number, DialogLook.Pumpkin, "pick/dusk_patch", cause, effect, $"Event_Halloween_Tutorial_{number}");
}
