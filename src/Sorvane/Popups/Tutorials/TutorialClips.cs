using static Sorvane.Popups.Tutorials.PopupTutorial;

namespace Sorvane.Popups.Tutorials;

/// <summary>A short scene that the <see cref="ClipPlayer"/> acts out again and again.</summary>
/// <param name="Held">The board tiles that lie in the holder at its start.</param>
/// <param name="Item">The picture on the item button, when it has one.</param>
sealed record TutorialClip(string CaptionKey, int[] Held, string? Item, Func<ClipPlayer, IEnumerator> Script);

/// <summary>The five clips. They share one board, whose tiles the scripts name by their place in <see cref="Board"/>.</summary>
static class TutorialClips
{
    const int Strawberry = 0, Banana = 1, Grapes = 2, Carrot = 3, Daisy = 4;

    /// <summary>In half-tile steps from the middle and in drawing order; the last three lie on the upper floor.</summary>
    public static readonly (int X, int Y, int Art)[] Board =
    [
        (-3, 2, Grapes), (-1, 2, Banana), (1, 2, Daisy), (3, 2, Carrot),
        (-3, 0, Banana), (-1, 0, Carrot), (1, 0, Grapes), (3, 0, Daisy),
        (-3, -2, Daisy), (-1, -2, Grapes), (1, -2, Banana), (3, -2, Carrot),
        (-2, 1, Strawberry), (2, 1, Strawberry), (0, -1, Strawberry),
    ];

    public static TutorialClip? Of(TutorialType type) => type switch
    {
        TutorialType.GamePlay => new("Tutorial_First_Game_1", [], null, GamePlay),
        TutorialType.Item_Undo => new("Tutorial_Item_Undo", [12, 13], "icons/undo", Undo),
        TutorialType.Item_Hint => new("Tutorial_Item_Hint", [11], "icons/hint", Hint),
        TutorialType.Item_Shuffle => new("Tutorial_Item_Shuffle", [], "icons/shuffle", Shuffle),
        TutorialType.Item_StockOver => new("Tutorial_Item_Stockover", [12, 13, 8, 11, 0, 1], "icons/stockover", StockOver),
        _ => null,
    };

    static IEnumerator GamePlay(ClipPlayer player)
    {
        int[] taps = [12, 13, 14, 1, 4, 10];
        foreach (var tile in taps)
            yield return player.TapTile(tile);
    }

    static IEnumerator Undo(ClipPlayer player)
    {
        yield return player.TapTile(3);
        yield return player.TapItem();
        yield return player.PutBack();
    }

    static IEnumerator Hint(ClipPlayer player)
    {
        yield return player.TapItem();
        yield return player.Take(3, 5);
    }

    static IEnumerator Shuffle(ClipPlayer player)
    {
        yield return player.TapItem();
        yield return player.Mix();
    }

    static IEnumerator StockOver(ClipPlayer player)
    {
        yield return player.TapItem();
        yield return player.SetAside();
        yield return player.TapTile(14);
    }
}
