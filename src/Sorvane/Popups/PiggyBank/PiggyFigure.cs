namespace Sorvane.Popups.PiggyBank;

/// <summary>The large piggy bank, everyday or bursting. It stands on its pivot, so that it squashes towards the ground.</summary>
sealed class PiggyFigure : Picture
{
    public PiggyFigure(float width)
    {
        Size = (width, width * 0.875f);
        Pivot = (0.5f, 0.08f);
    }

    public void SetFull(bool isFull) => Sprite = isFull ? "shop/piggy_full" : "shop/piggy";

    /// <summary>Flatter and wider by this share, or taller and thinner when it is negative.</summary>
    public void Squash(float amount) => Scale = (1 + amount, 1 - amount);
}
