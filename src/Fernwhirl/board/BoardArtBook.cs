using System.Numerics;
using Fernwhirl.Platform;
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Placeholder board pictures: a coloured shape per piece kind, the frame pieces and the backgrounds, registered
/// under the names the finished art uses ("piece/{kind}", "piece/{k}/awake|sleep", "frame/{i}", "bg/{i}"), so the
/// real art replaces this one function.
/// </summary>
public static class BoardArtBook
{
    public const int PieceSize = 64;

    private static readonly uint[] KindColours =
    [
        0xFFE04848, 0xFFF2B632, 0xFF4E9BE8, 0xFF9A5FD6, 0xFF52B85A, 0xFF3F8E3A, 0xFF2F6B4A, 0xFF9C6B3C, 0xFF7FC45A,
        0xFFB7D85E, 0xFFF08A24, 0xFFE07020, 0xFFC85A18, 0xFFCDB38A, 0xFFA88C62, 0xFFD9A066, 0xFF6BAF5A, 0xFF4F9845,
        0xFF3A7F33, 0xFF9AA6B2, 0xFF7C8894, 0xFF5E6A76, 0xFF8A8F94, 0xFF303848, 0xFF303848, 0xFF402838, 0xFF503060,
        0xFF284858, 0xFF285838, 0xFF602828, 0xFF101010, 0xFF86C07A, 0xFF5AA850, 0xFF2E8C3C, 0xFFD8304A, 0xFFA01830,
    ];

    /// <summary>Draws every board picture into the engine's atlas; on failure the board draws plain quads.</summary>
    public static void Register(Engine engine, float cellSize)
    {
        try
        {
            var ppu = PieceSize / cellSize;
            for (var kind = 0; kind < PieceKinds.Count; kind++)
            {
                if (PieceKinds.IsPlain(kind))
                {
                    Add(engine, $"piece/{kind}/awake", Piece(kind, 1f), ppu);
                    Add(engine, $"piece/{kind}/sleep", Piece(kind, 0.62f), ppu);
                }
                Add(engine, $"piece/{kind}", Piece(kind, 1f), ppu);
            }
            for (var i = 0; i < MapCell.ImageCount; i++) Add(engine, $"frame/{i}", Frame(i), ppu);
            for (var i = 0; i < 4; i++) Add(engine, $"bg/{i}", Background(i), 100f / 4f);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            engine.Log.Error($"Board pictures could not be drawn ({e.Message}); the board uses plain quads.");
        }
    }

    private static void Add(Engine engine, string name, SKBitmap bitmap, float ppu)
    {
        using (bitmap) engine.Atlas.Add(name, bitmap, ppu, new Vector2(0.5f, 0.5f));
    }

    private static SKBitmap Piece(int kind, float brightness)
    {
        var bitmap = new SKBitmap(new SKImageInfo(PieceSize, PieceSize, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var colour = Scale(new SKColor(KindColours[kind]), brightness);
        using var fill = new SKPaint { Color = colour, IsAntialias = true };
        using var mark = new SKPaint { Color = SKColors.White.WithAlpha(220), IsAntialias = true, StrokeWidth = 5, Style = SKPaintStyle.Stroke };
        var box = new SKRect(6, 6, PieceSize - 6, PieceSize - 6);
        switch (kind)
        {
            case <= 4:
                DrawPlain(canvas, kind, box, fill);
                break;
            case 13 or 14:
                canvas.DrawRoundRect(new SKRect(1, 1, PieceSize - 1, PieceSize - 1), 6, 6, fill);
                break;
            case >= 23 and <= 30:
                canvas.DrawCircle(32, 32, 24, fill);
                DrawBombMark(canvas, kind, mark);
                break;
            default:
                canvas.DrawRoundRect(box, 14, 14, fill);
                // Obstacles get a dark rim and hatching so they never read as a plain piece of a similar colour.
                if (PieceKinds.IsFixedKind(kind))
                {
                    using var rim = new SKPaint { Color = new SKColor(0x2A, 0x1E, 0x12, 0xD0), IsAntialias = true, StrokeWidth = 4, Style = SKPaintStyle.Stroke };
                    canvas.DrawRoundRect(box, 14, 14, rim);
                    rim.StrokeWidth = 2;
                    rim.Color = rim.Color.WithAlpha(0x60);
                    for (var i = 12; i < 56; i += 10) canvas.DrawLine(i, 10, i - 4, 54, rim);
                }
                DrawStageDots(canvas, kind);
                break;
        }
        using var shine = new SKPaint { Color = SKColors.White.WithAlpha((byte)(70 * brightness)), IsAntialias = true };
        if (kind is not (13 or 14)) canvas.DrawOval(new SKRect(18, 12, 40, 24), shine);
        return bitmap;
    }

    private static void DrawPlain(SKCanvas canvas, int kind, SKRect box, SKPaint fill)
    {
        switch (kind)
        {
            case 0: canvas.DrawCircle(32, 32, 25, fill); break;
            case 1: canvas.DrawRoundRect(box, 10, 10, fill); break;
            case 2:
                canvas.Save();
                canvas.RotateDegrees(45, 32, 32);
                canvas.DrawRect(new SKRect(14, 14, 50, 50), fill);
                canvas.Restore();
                break;
            case 3:
                using (var path = SKPath.ParseSvgPathData("M32 6 L58 54 L6 54 Z")) canvas.DrawPath(path, fill);
                break;
            default: canvas.DrawOval(new SKRect(10, 4, 54, 60), fill); break;
        }
    }

    private static void DrawBombMark(SKCanvas canvas, int kind, SKPaint mark)
    {
        var vertical = kind is 23 or 26 or 27;
        var horizontal = kind is 24 or 26 or 28;
        if (vertical) canvas.DrawLine(32, 14, 32, 50, mark);
        if (horizontal) canvas.DrawLine(14, 32, 50, 32, mark);
        if (kind is 25 or 27 or 28) canvas.DrawRect(new SKRect(22, 22, 42, 42), mark);
        if (kind is 29 or 30) canvas.DrawCircle(32, 32, kind == 29 ? 14 : 18, mark);
    }

    private static void DrawStageDots(SKCanvas canvas, int kind)
    {
        var stage = kind switch
        {
            10 or 16 or 19 or 31 or 34 => 1,
            11 or 17 or 20 or 32 or 35 => 2,
            12 or 18 or 21 or 33 => 3,
            _ => 0,
        };
        using var dot = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (var i = 0; i < stage; i++) canvas.DrawCircle(20 + i * 12, 48, 4, dot);
    }

    private static SKBitmap Frame(int index)
    {
        var bitmap = new SKBitmap(new SKImageInfo(PieceSize, PieceSize, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        if (index is 4 or 18)
        {
            using var cell = new SKPaint { Color = index == 4 ? new SKColor(0xF0, 0xE8, 0xC8, 0xE0) : new SKColor(0xE0, 0xD4, 0xA8, 0xE0) };
            canvas.DrawRect(new SKRect(0, 0, PieceSize, PieceSize), cell);
            return bitmap;
        }
        // Border strips lie along the edges that face a board cell, thin enough to fit the canvas margin.
        using var edge = new SKPaint { Color = new SKColor(0x6B, 0x4A, 0x2A), IsAntialias = true };
        const float t = 12;
        const float s = PieceSize;
        switch (index)
        {
            case 0: canvas.DrawRect(new SKRect(s - t, s - t, s, s), edge); break;
            case 1: canvas.DrawRect(new SKRect(0, s - t, s, s), edge); break;
            case 2: canvas.DrawRect(new SKRect(0, s - t, t, s), edge); break;
            case 3: canvas.DrawRect(new SKRect(s - t, 0, s, s), edge); break;
            case 5: canvas.DrawRect(new SKRect(0, 0, t, s), edge); break;
            case 6: canvas.DrawRect(new SKRect(s - t, 0, s, t), edge); break;
            case 7: canvas.DrawRect(new SKRect(0, 0, s, t), edge); break;
            case 8: canvas.DrawRect(new SKRect(0, 0, t, t), edge); break;
            default:
                // Inner corners, notches and closed holes: a strip on every side that meets a board cell.
                var up = index is 9 or 10 or 11 or 15 or 16 or 17;
                var down = index is 12 or 13 or 14 or 15 or 16 or 17;
                var left = index is 9 or 11 or 12 or 14 or 15 or 16;
                var right = index is 10 or 11 or 13 or 14 or 15 or 17;
                if (up) canvas.DrawRect(new SKRect(0, 0, s, t), edge);
                if (down) canvas.DrawRect(new SKRect(0, s - t, s, s), edge);
                if (left) canvas.DrawRect(new SKRect(0, 0, t, s), edge);
                if (right) canvas.DrawRect(new SKRect(s - t, 0, s, s), edge);
                break;
        }
        return bitmap;
    }

    private static SKBitmap Background(int index)
    {
        var bitmap = new SKBitmap(new SKImageInfo(180, 320, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        SKColor[] tops = [new(0x9F, 0xD8, 0xF0), new(0xF6, 0xC9, 0x8E), new(0xB9, 0xA8, 0xE8), new(0x8E, 0xD0, 0xB0)];
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 320),
                [tops[index % 4], new SKColor(0x3E, 0x7A, 0x3A)], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(new SKRect(0, 0, 180, 320), paint);
        return bitmap;
    }

    private static SKColor Scale(SKColor c, float k) =>
        new((byte)(c.Red * k), (byte)(c.Green * k), (byte)(c.Blue * k), c.Alpha);
}
