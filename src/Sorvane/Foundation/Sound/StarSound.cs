namespace Sorvane.Foundation.Sound;

/// <summary>Takes the three sound events of a star's animation, which are silent.</summary>
public sealed class StarSound : Component
{
    public void PlayStarSound1() { }

    public void PlayStarSound2() { }

    public void PlayStarSound3() { }
}
