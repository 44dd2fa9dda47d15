namespace Sorvane.Foundation.Sound;

/// <summary>Plays an effect when its node is tapped.</summary>
public class ClickSound(E_SFX? sfx = E_SFX.kd_qvl_common_click) : Component, IClickHandler
{
    /// <summary>Null for a button that plays a sound of its own.</summary>
    public E_SFX? sfx { get; set; } = sfx;

    public void OnClick(Pointer pointer)
    {
        if (sfx is { } effect && Node is not Button { Interactable: false })
            SoundManager.Instance.PlaySFX(effect);
    }
}

public sealed class TouchSound(E_SFX soundKey) : ClickSound(soundKey);
