using Sorvane.Foundation.Effects;

namespace Sorvane.Game.Hud;

/// <summary>The keys of an event found under hidden tiles. Its number follows as each key lands.</summary>
public sealed class UIGameAchivePickKey(Sprite key) : StageCounter(key, width: 146)
{
    int count;

    public void AchiveKey(int found, Vec2 fromScreenPos)
    {
        count += found;
        Delay(0.01f, () => ScreenObjectEffect.Instance.OnSpriteEffect(
            icon.Sprite, found, OnKeyArrive, fromScreenPos, GetIconScreenPos(),
            duration: 0.35f, spawnRange: 100, spawnDelay: 0, size: 1.5f, delay: 0.5f));
    }

    public void RefreshCount() => countText.Text = $"x {count}";

    public override void ShakeIcon()
    {
        if (!icon.IsActiveInHierarchy)
            return;

        // A shake that is run to its end leaves the icon at rest.
        icon.KillTweens(complete: true);
        icon.Shake(0.5f, strength: 25, vibrato: 20);
    }

    void OnKeyArrive(bool isLast)
    {
        RefreshCount();
        ShakeIcon();
    }
}
