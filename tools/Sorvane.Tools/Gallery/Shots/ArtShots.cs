/*
 * Lays the SVG files of the content folder out in grids, with the host started but not the game.
 * PicturesIn lists the files and Sheet builds the grid, so a shot only chooses the files, the
 * columns and the cell size.
 */
using Sorvane.Tools.Driving;

namespace Sorvane.Tools.Gallery.Shots;

/// <summary>Contact sheets of the art, drawn as the game draws it.</summary>
static class ArtShots
{
    [Shot]
    static void Art_Tiles(TestGame game) => Sheet(game, PicturesIn(game, "skins", "??_*.svg"), columns: 10, cell: 128);

    [Shot]
    static void Art_Tiles_50px(TestGame game) => Sheet(game, PicturesIn(game, "skins", "??_*.svg"), columns: 10, cell: 50);

    /// <summary>
    /// The grid is turned grey after Sheet has returned, which is early enough because the picture
    /// is saved once the shot ends.
    /// </summary>
    [Shot]
    static void Art_Tiles_50px_Grey(TestGame game) =>
        Sheet(game, PicturesIn(game, "skins", "??_*.svg"), columns: 10, cell: 50).Greyscale = true;

    [Shot]
    static void Art_Everything_Else(TestGame game) =>
        Sheet(game, [.. PicturesIn(game, "", "*.svg").Except(PicturesIn(game, "skins", "??_*.svg"))], columns: 18, cell: 100);

    static List<string> PicturesIn(TestGame game, string folder, string pattern)
    {
        var content = game.Host.Content;
        var files = Directory.GetFiles(content.PathOf($"art/{folder}"), pattern, SearchOption.AllDirectories);
        // Ordinal order keeps each picture in the same place whatever the file system or culture.
        return [.. files.Select(file => Path.GetRelativePath(content.Root, file)).Order(StringComparer.Ordinal)];
    }

    static Grid Sheet(TestGame game, List<string> paths, int columns, int cell)
    {
        game.Host.Start();
        var grid = new Grid(columns, cell, spacing: 10) { Children = [.. paths.Select(path => new Picture(Sprite.FromContent(path)) { Size = cell })] };
        FoundationShots.Overlay(new Box(Palette.Sand) { Anchor = Anchor.Fill }, grid);
        grid.ArrangeNow();
        // Reference and pixels get the same size, so one unit is one pixel and the command's width
        // and height do not apply. The grid has to be arranged first, or its size would not be
        // known.
        App.Screen.Reference = App.Device.ScreenPixels = grid.Size + 20;
        game.Wait(0.1f);
        return grid;
    }
}
