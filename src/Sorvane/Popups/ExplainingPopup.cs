namespace Sorvane.Popups;

/// <summary>A popup that only explains: a landscape, a few cards, and a button that closes it.</summary>
public abstract class ExplainingPopup(string title, DialogLook look) : Popup
{
    protected abstract GuideCard[] BuildCards();

    protected virtual Scenery BuildScenery() => new("scenery/garden") { new Picture("league/winners") { Size = (690, 390), Y = -18 } };

    protected GuideCard Card(Sprite cause, Sprite effect, string key, string? amount = null) => new(look, cause, effect, key, amount);

    protected override Node Build()
    {
        var confirmBtn = new ActionButton("Popup_Confirm", Palette.Confirm);
        confirmBtn.Clicked += OnPopupClose;
        return BuildScenery().Framed(title, look, [new Column(Gap.Tight) { Children = BuildCards() }, confirmBtn]);
    }
}
