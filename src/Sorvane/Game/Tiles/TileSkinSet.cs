namespace Sorvane.Game.Tiles;

/// <summary>One tile skin: the pictures of a folder in content/art/skins.</summary>
public sealed class TileSkinSet
{
    TileSkinSet(int number)
    {
        var folder = $"skins/{number}";
        tileBackground = $"{folder}/block";
        backgroundPicture = $"{folder}/background";
        background = new(() => new Backdrop(backgroundPicture));

        // A tile picture's name begins with its art number.
        tileSet = Directory.EnumerateFiles(App.Content.PathOf($"art/{folder}"), "*.svg")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Where(name => char.IsAsciiDigit(name[0]))
            .Order(StringComparer.Ordinal)
            .Select(name => Sprite.Load($"{folder}/{name}"))
            .ToList();
        destroyEff = new($"{folder}/spark_1", $"{folder}/spark_2", $"{folder}/spark_3", "effects/sparkle")
        {
            Burst = 8,
            Life = (0.5f, 0.9f),
            Speed = (700, 1700),
            Direction = (15, 165),
            Size = (40, 68),
            Gravity = 1100,
            Drag = 3.5f,
            Spin = 320,
            EndScale = 0.6f,
        };
    }

    /// <summary>The block that a tile's picture is printed on.</summary>
    public Sprite tileBackground { get; }

    public IReadOnlyList<Sprite> tileSet { get; }
    public Sprite backgroundPicture { get; }
    public Template<Backdrop> background { get; }

    /// <summary>What a tile of a triple bursts into.</summary>
    public ParticleStyle destroyEff { get; }

    static Dictionary<int, TileSkinSet> loaded => App.StaticObject(() => new Dictionary<int, TileSkinSet>());

    /// <summary>A downloaded table may name a skin that this version lacks; the first skin stands in for it.</summary>
    public static TileSkinSet Load(int number) =>
        loaded.GetValueOrDefault(number) ?? (loaded[number] = new(App.Content.Exists($"art/skins/{number}/block.svg") ? number : 1));

    public Sprite? GetTileIcon(int id) => tileSet.ElementAtOrDefault(id);
}
