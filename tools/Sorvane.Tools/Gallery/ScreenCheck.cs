/*
 * Walks the node tree and yields a fault for each label, picture or dialog that fails a check. The
 * checks run lazily, so the caller has to enumerate them while the scene is still alive.
 */
namespace Sorvane.Tools.Gallery;

/// <summary>Finds what is wrong with the texts and pictures on the screen.</summary>
public static class ScreenCheck
{
    public static IEnumerable<string> Faults()
    {
        foreach (var label in App.Scenes.Root.FindAll<Label>().Where(label => label.Text != ""))
        {
            if (label.Text.Contains("Key : "))
                yield return $"no text for \"{label.Text}\"";
            if (label.Overflows)
                yield return $"\"{label.Text}\" is too long for its box in {label}";
            if (label.HasMissingGlyph)
                yield return $"a glyph of \"{label.Text}\" is missing";
        }

        // Inactive pictures are searched as well, so a sprite missing from a hidden node is
        // reported too.
        foreach (var picture in App.Scenes.Root.FindAll<Picture>(includeInactive: true).Where(picture => picture.Sprite?.IsMissing == true))
            yield return $"the picture {picture.Sprite} is missing";

        // One unit of slack lets an edge that is rounded just past the border go unreported.
        var screen = App.Scenes.Root.Bounds.Grown(1);
        foreach (var dialog in App.Scenes.Root.FindAll<Dialog>())
        {
            if (!screen.Contains(dialog.WorldBounds.Min) || !screen.Contains(dialog.Title.WorldBounds.Max))
                yield return $"{dialog} is larger than the screen";
        }
    }
}
