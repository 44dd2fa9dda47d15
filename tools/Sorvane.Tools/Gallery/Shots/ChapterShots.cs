/*
 * Reads a chapter's script and sprites straight from the content folder and draws four panels side
 * by side, with the host started but not the game. Sheet does this for one chapter id and Panel
 * builds one place. The gallery names pictures after methods, so each chapter has a method of its
 * own, and a new chapter needs another.
 */
using Sorvane.Foundation.Resources;
using Sorvane.Tools.Driving;

namespace Sorvane.Tools.Gallery.Shots;

/// <summary>Every chapter of the table, bare and then finished in each of its colours, as the game draws it.</summary>
static class ChapterShots
{
    /// <summary>
    /// The panels run from -1 to Colors - 1, here -1, 0, 1 and 2, where -1 is the bare place.
    /// </summary>
    const int Colors = 3;

    [Shot]
    static void Chapter_01(TestGame game) => Sheet(game, 1);

    [Shot]
    static void Chapter_02(TestGame game) => Sheet(game, 2);

    [Shot]
    static void Chapter_03(TestGame game) => Sheet(game, 3);

    [Shot]
    static void Chapter_04(TestGame game) => Sheet(game, 4);

    [Shot]
    static void Chapter_05(TestGame game) => Sheet(game, 5);

    [Shot]
    static void Chapter_06(TestGame game) => Sheet(game, 6);

    [Shot]
    static void Chapter_07(TestGame game) => Sheet(game, 7);

    [Shot]
    static void Chapter_08(TestGame game) => Sheet(game, 8);

    [Shot]
    static void Chapter_09(TestGame game) => Sheet(game, 9);

    [Shot]
    static void Chapter_10(TestGame game) => Sheet(game, 10);

    [Shot]
    static void Chapter_11(TestGame game) => Sheet(game, 11);

    [Shot]
    static void Chapter_12(TestGame game) => Sheet(game, 12);

    [Shot]
    static void Chapter_13(TestGame game) => Sheet(game, 13);

    [Shot]
    static void Chapter_14(TestGame game) => Sheet(game, 14);

    static void Sheet(TestGame game, int chapterId)
    {
        // A build keeps the chapters that the game downloads apart from the others.
        var folder = ((string[])["chapters", "hosted/chapters"])
            .Select(shelf => game.Host.Content.PathOf($"{shelf}/{chapterId}"))
            .First(Directory.Exists);
        game.Host.Start();
        // The script refers to its sprites by file name, and the callback loads each from the same
        // folder. A missing file throws, which the gallery reports as a fault of this shot.
        var content = ChapterResourceScript.Read(
            File.ReadAllBytes(Path.Combine(folder, ChapterResourceScript.FileName)),
            name => Sprite.FromBytes(name, File.ReadAllBytes(Path.Combine(folder, name))))!;

        var sheet = new Row(Gap.Normal) { Children = [.. Enumerable.Range(-1, Colors + 1).Select(color => Panel(content, color))] };
        FoundationShots.Overlay(new Box(Palette.Sand) { Anchor = Anchor.Fill }, sheet);
        sheet.ArrangeNow();
        App.Screen.Reference = sheet.Size;
        // Half the reference size halves the picture: a panel of 1080 by 1920 units becomes 540 by
        // 960 pixels.
        App.Device.ScreenPixels = sheet.Size / 2;
        game.Wait(1);
    }

    /// <param name="color">Below 0 for the bare place.</param>
    static Node Panel(ChapterResourceScript content, int color)
    {
        var panel = new Node { Size = (1080, 1920), ClipsChildren = true, Children = [new Picture(content.background)] };
        // Props are added from the lowest layer up, and those of one layer keep the script's
        // order. The remainder lets a prop have fewer variants than there are colours: with two,
        // colours 0, 1 and 2 take variants 0, 1 and 0.
        foreach (var prop in content.props.Where(_ => color >= 0).OrderBy(prop => prop.Layer))
            panel.Add(new Picture(prop.Variants[color % prop.Variants.Count]) { Position = prop.Position });
        return panel;
    }
}
