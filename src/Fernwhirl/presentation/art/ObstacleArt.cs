/*
 * Turns a board-piece number into a picture by creating a bitmap of ArtKit.C per side and passing
 * its canvas to the painter for that kind. The caller owns the result. A kind with no case is not
 * rejected; it returns a bitmap with nothing painted on it.
 */
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Every single-look board piece that is not a bomb: blockers, fruits, ground layers, the hamster and merge cherries.</summary>
internal static class ObstacleArt
{
    /// <summary>
    /// Keep this list in step with the switch in Draw; both skip 23 to 30.
    /// </summary>
    public static readonly int[] Kinds = [5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 31, 32, 33, 34, 35];

    public static SKBitmap Draw(int kind)
    {
        var bitmap = ArtKit.NewBitmap((int)ArtKit.C, (int)ArtKit.C);
        using var canvas = new SKCanvas(bitmap);
        switch (kind)
        {
            case 5: FoliageArt.LightBush(canvas); break;
            case 6: FoliageArt.IvyBush(canvas); break;
            case 7: CrateArt.WoodCrate(canvas); break;
            case 8: MelonArt.Watermelon(canvas); break;
            case 9: MelonArt.Cantaloupe(canvas); break;
            // Kinds that span three numbers pass on a stage from 1 to 3: here 10 gives 1 and 12
            // gives 3.
            case >= 10 and <= 12: PumpkinArt.Draw(canvas, kind - 9); break;
            case 13: GroundArt.Soil(canvas); break;
            case 14: GroundArt.MossSlab(canvas); break;
            case 15: GroundArt.Hamster(canvas); break;
            case >= 16 and <= 18: CactusArt.Draw(canvas, kind - 15); break;
            case >= 19 and <= 21: RobotArt.Draw(canvas, kind - 18); break;
            case 22: CrateArt.StoneSlab(canvas); break;
            case >= 31 and <= 33: WreathArt.Draw(canvas, kind - 30); break;
            case 34: CherryArt.Single(canvas); break;
            case 35: CherryArt.Pair(canvas); break;
        }
        return bitmap;
    }
}
