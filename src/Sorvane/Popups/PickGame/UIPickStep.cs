namespace Sorvane.Popups.PickGame;

/// <summary>A stop on the way from board to board, which a pumpkin marks once it is reached.</summary>
public sealed class UIPickStep : Box
{
    readonly Picture onImage;

    public UIPickStep()
        : base(BoxStyle.Tag(Palette.Plum))
    {
        Size = 52;
        Add(onImage = new Picture("pick/pumpkin_1") { Size = 84, Y = 4 });
    }

    public void SetActive(bool isActive) => onImage.Active = isActive;

    public void OnStep(bool isAnimation)
    {
        (onImage.Active, onImage.Scale) = (true, 1);
        if (isAnimation)
            onImage.ScaleTo(1, 0.35f).From(0);
    }
}
