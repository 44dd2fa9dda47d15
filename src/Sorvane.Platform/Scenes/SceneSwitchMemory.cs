using SkiaSharp;
using Sorvane.Platform.Graphics;

namespace Sorvane.Platform.Scenes;

/// <summary>
/// What a scene switch lets go of, the same under every host, so that a test lives the player's life. A switch is the
/// moment for it: the old scene's nodes have just been destroyed, and the transition hides the pause. Without it a long
/// session would keep all that it ever showed. The host adds what concerns the whole process (see
/// <see cref="Hosting.Host.ReleaseProcessMemory"/>), which only a host that has the process to itself may do.
/// </summary>
public static class SceneSwitchMemory
{
    // What Skia keeps of its own on the CPU, such as blurs and smaller copies of pictures, is made again when needed,
    // which costs the frames less than holding 4 MB of it costs the memory.
    const int SkiaCpuCacheBytes = 1 << 20;

    /// <summary>Skia's own cache serves the whole process, so its host sets the limit once, before anything is drawn.</summary>
    public static void LimitSkiaCache() => SKGraphics.SetResourceCacheTotalByteLimit(SkiaCpuCacheBytes);

    /// <summary>
    /// Run once a scene has replaced another. All that it drops is made again when next wanted:
    /// <list type="bullet">
    /// <item>the drawings of the content's pictures that the last two scenes did not use, which pictures share across
    /// applications and threads; one that is being painted is kept;</item>
    /// <item>Skia's glyphs, of every size at which a text was rasterised. Skia counts only a part of what they hold, so
    /// its own limit would let them grow several times beyond it;</item>
    /// <item>after the new scene's first frame, the pixels of every picture and text that the frame did not show, rather
    /// than when the raster budget pushes them out.</item>
    /// </list>
    /// </summary>
    internal static void LetGo(Application application)
    {
        Sprite.ForgetDrawingsUnused(forScenes: 2);
        SKGraphics.PurgeFontCache();
        application.Screen.ReleaseUnshownPixels();
        application.Host.ReleaseProcessMemory();
    }
}
