namespace Sorvane.Lobby.Home;

/// <summary>One colour variant of a prop: its picture, and a tint for its swatch.</summary>
public sealed record CollectColorData(Sprite sprite)
{
    public Color color { get; init; } = Color.White;
}

/// <summary>The colour variants of one prop.</summary>
public sealed class CollectColorListData(IEnumerable<Sprite> variants)
{
    public IReadOnlyList<CollectColorData> addCollectData { get; } = [.. variants.Select(sprite => new CollectColorData(sprite))];

    public Sprite? GetSprite(int index) => addCollectData.ElementAtOrDefault(index)?.sprite;

    public Color GetColor(int index) => addCollectData.ElementAtOrDefault(index)?.color ?? Color.White;

    /// <summary>Makes the picture a swatch of the variant. False, with the picture untouched, when there is no such variant.</summary>
    public bool SetColor(int index, Picture image)
    {
        if (GetSprite(index) is not { } sprite)
            return false;
        (image.Sprite, image.Color) = (sprite, GetColor(index));
        return true;
    }
}
