using Sorvane.Platform.Audio;

namespace Sorvane.Foundation.Sound;

/// <summary>The clips of a folder, matched to the enumerators that they are named after.</summary>
public abstract class ClipList<TKey>(string folder) where TKey : struct, Enum
{
    public Dictionary<TKey, AudioClip> Clips { get; } = App.Content.List(folder, "*.ogg")
        .Select(file => new AudioClip(App.Content.PathOf($"{folder}/{file}")))
        .Where(clip => Enum.IsDefined(typeof(TKey), clip.Name))
        .ToDictionary(clip => Enum.Parse<TKey>(clip.Name));
}

public sealed class SFXList() : ClipList<E_SFX>("audio/effects")
{
    public AudioClip? GetSFX(E_SFX key) => Clips.GetValueOrDefault(key);
}

public sealed class BGMList() : ClipList<E_BGM>("audio/music")
{
    public AudioClip? GetMusic(E_BGM key) => Clips.GetValueOrDefault(key);
}
