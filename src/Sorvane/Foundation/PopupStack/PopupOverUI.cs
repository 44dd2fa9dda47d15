namespace Sorvane.Foundation.PopupStack;

/// <summary>Draws its node just above the popup that is on top when the node becomes active.</summary>
public class PopupOverUI(int above = 1) : Component
{
    protected override void OnEnable()
    {
        if (PopupManager.Instance.GetCurrentPopup() is { } top)
            (Node.SortingLayer, Node.SortingOrder) = (Layers.Popups, top.GetSortingOrder() + above);
    }
}

/// <summary>Draws a particle effect with the popup that is on top when the effect becomes active.</summary>
public sealed class PopupOverParticle() : PopupOverUI(above: 0);
