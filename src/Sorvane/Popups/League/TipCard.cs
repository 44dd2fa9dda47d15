namespace Sorvane.Popups.League;

/// <summary>One point of an explanation: a picture, a sentence and, at the end, room for a figure.</summary>
public sealed class TipCard : Box
{
    const float PictureRoom = 200, FigureRoom = 240;

    public TipCard(Sprite picture, string key, Node? figure = null)
        : this(new Picture(picture) { Size = 136 }, key, figure)
    {
    }

    public TipCard(Node picture, string key, Node? figure = null)
        : base(BoxStyle.Card)
    {
        Size = (Dialog.ContentWidth, 190);
        Add(picture.At(Anchor.Left, PictureRoom / 2, 4));
        Add(new LocalizingText(key, TextStyle.Body with { Size = 40 })
        {
            Margin = new Insets(PictureRoom, Gap.Tight, figure == null ? Gap.Normal : FigureRoom, Gap.Normal),
            Align = TextAlign.Left,
        });
        if (figure != null)
            Add(figure.At(Anchor.Right, -FigureRoom / 2 - Gap.Tight, 4));
    }
}
