/*
 * Renders the given stages into a single PNG, ten cards to a row in list order. Write moves the
 * canvas to a stage's cell, then DrawCard lays down the background and caption, and DrawBoard
 * paints the tiles over them through DrawTile. Both work in coordinates of the cell, so the canvas
 * has to be moved before either is called.
 */
using SkiaSharp;
using Sorvane.Game.Rules;
using Sorvane.Game.Stages;
using Sorvane.Platform.Hosting;

namespace Sorvane.Tools.Stages;

/// <summary>One picture of many boards as they are dealt: free tiles light, covered ones the darker the deeper they lie.</summary>
static class ContactSheet
{
    const int Columns = 10;
    /// <summary>
    /// Shrinks BoardLayout.Area, 1040 by 1230 units, to about 187 by 221 pixels, which fits a cell
    /// below its caption.
    /// </summary>
    const float Scale = 0.18f;
    const int CellWidth = 200;
    const int CellHeight = 250;
    const int CaptionHeight = 22;

    // By difficulty.
    static readonly SKColor[] backgrounds = [0xFFBFE3A0, 0xFFB5DCF0, 0xFFF6D08E, 0xFFF0A9A0];
    static readonly SKColor cocoa = 0xFF5B3523;

    public static void Write(string file, List<MapData> stages)
    {
        using var host = new HeadlessHost().Start();
        // The row count is rounded up: 25 stages give (25 + 9) / 10 = 3 rows, 750 pixels.
        using var surface = SKSurface.Create(new SKImageInfo(Columns * CellWidth, (stages.Count + Columns - 1) / Columns * CellHeight));
        surface.Canvas.Clear(SKColors.White);
        foreach (var (index, stage) in stages.Index())
        {
            // DrawBoard leaves its own shift and scale on the canvas, which would otherwise carry
            // over into this cell.
            surface.Canvas.ResetMatrix();
            surface.Canvas.Translate(index % Columns * CellWidth, index / Columns * CellHeight);
            DrawCard(surface.Canvas, stage);
            DrawBoard(surface.Canvas, stage);
        }
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    static void DrawCard(SKCanvas canvas, MapData stage)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = backgrounds[(int)stage.difficulty] };
        using var font = new SKFont(SKTypeface.Default, 12);
        canvas.DrawRoundRect(2, 2, CellWidth - 4, CellHeight - 4, 10, 10, paint);
        paint.Color = cocoa;
        var caption = $"{stage.gid}: {stage.map.Count} tiles, {stage.tileArts.Count} kinds";
        canvas.DrawText(caption, CellWidth / 2f, CaptionHeight - 5, SKTextAlign.Center, font, paint);
    }

    static void DrawBoard(SKCanvas canvas, MapData stage)
    {
        var core = new GameCore();
        core.InitGame(stage);
        var layout = new BoardLayout(stage.map.Keys);
        canvas.Translate(CellWidth / 2f, (CellHeight + CaptionHeight) / 2f - 2);
        // The layout counts y upward and the canvas downward, hence the flip.
        canvas.Scale(Scale, -Scale);
        foreach (var pos in stage.map.Keys.Order(Comparer<TilePos>.Create((a, b) => a.CompareShowOrder(b))))
        {
            // Covered tiles stay at 82 or below, under the 90 where DrawTile turns to full
            // saturation; floor 1 of 4 gets 62.5.
            var light = core.IsContainRemoveAbleTile(pos) ? 96 : 56 + 26f * pos.floor / stage.maxFloor;
            DrawTile(canvas, layout.BoundsOf(pos), light);
        }
    }

    static void DrawTile(SKCanvas canvas, SKRect bounds, float light)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = cocoa };
        canvas.DrawRoundRect(bounds, 24, 24, paint);
        bounds.Inflate(-5, -5);
        paint.Color = SKColor.FromHsl(34, 70, light * 0.7f);
        canvas.DrawRoundRect(bounds, 20, 20, paint);
        paint.Color = SKColor.FromHsl(40, light > 90 ? 100 : 35, light);
        // On the flipped canvas Top is the lower edge, so a darker strip stays visible beneath the
        // face.
        canvas.DrawRoundRect(bounds with { Top = bounds.Top + 18 }, 20, 20, paint);
    }
}
