namespace Sorvane.Popups.League;

/// <summary>A popup that only explains: a picture, a few cards, and a button that closes it.</summary>
public abstract class ExplainingPopup(string title, DialogLook look, Sprite picture) : Popup
{
    protected abstract TipCard[] BuildTips();

    protected override Node Build()
    {
        var confirmBtn = new ActionButton("Popup_Confirm", Palette.Confirm);
        confirmBtn.Clicked += OnPopupClose;
        return new Dialog(title, look) { new Picture(picture), new Column(Gap.Tight) { Children = BuildTips() }, confirmBtn }.At(0, -70);
    }
}
