using Sorvane.Platform.Audio;

namespace Sorvane.Foundation.Sound;

/// <summary>The clips of a folder, matched to the enumerators that they are named after.</summary>
public abstract class ClipList<TKey>(string folder) where TKey : struct, Enum
{
    public Dictionary<TKey, AudioClip> Clips { get; } = App.Content.List(folder, "*.ogg")
        .Select(file => new AudioClip(App.Content.PathOf($"{folder}/{file}")))
        .Where(clip => IsNamed(clip, folder))
        .ToDictionary(clip => Enum.Parse<TKey>(clip.Name));

    // The others go on playing; a clip that nothing can ask for would otherwise be silent with no reason given.
    static bool IsNamed(AudioClip clip, string folder)
    {
        var isNamed = Enum.IsDefined(typeof(TKey), clip.Name);
        if (!isNamed)
            Log.Error($"{folder}/{clip.Name}.ogg is never played: no {typeof(TKey).Name} is named {clip.Name}.");
        return isNamed;
    }
}

public sealed class SFXList() : ClipList<E_SFX>("audio/effects")
{
    public AudioClip? GetSFX(E_SFX key) => Clips.GetValueOrDefault(key);
}

public sealed class BGMList() : ClipList<E_BGM>("audio/music")
{
    public AudioClip? GetMusic(E_BGM key) => Clips.GetValueOrDefault(key);
}
