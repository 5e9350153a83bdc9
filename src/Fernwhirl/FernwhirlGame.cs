using System.Text.Json;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The game as the hosts see it: how to build its scene and how to describe its state.</summary>
public sealed class FernwhirlGame : IGame
{
    private Task<IReadOnlyList<(string Name, SkiaSharp.SKBitmap Bitmap)>>? preparedArt;
    private Task<IReadOnlyList<(string Name, SkiaSharp.SKBitmap Bitmap, int Border)>>? preparedHud;
    private Task<IReadOnlyList<(string Name, SkiaSharp.SKBitmap Bitmap, int Border)>>? preparedAds;

    public void Prepare()
    {
        Interlocked.CompareExchange(ref preparedArt, BoardArtBook.Prepare(), null);
        Interlocked.CompareExchange(ref preparedHud, LevelScreenScene.PrepareArt(), null);
        Interlocked.CompareExchange(ref preparedAds, Tallowkit.CommonToolComponents.AdsScene.PrepareArt(), null);
    }

    public void Build(Engine engine, HostOptions options)
    {
        // The pictures drawn ahead serve the first engine built; any later one draws its own.
        BoardArtBook.Offer(engine, Interlocked.Exchange(ref preparedArt, null));
        LevelScreenScene.OfferArt(engine, Interlocked.Exchange(ref preparedHud, null));
        Tallowkit.CommonToolComponents.AdsScene.OfferArt(engine, Interlocked.Exchange(ref preparedAds, null));
        GameScene.Build(engine, new GameOptions { LevelsPath = options.LevelsPath ?? GameOptions.ShippedLevels, StartFirstLevel = true });
    }

    public bool BuildLoadingPicture(Engine engine)
    {
        GameScene.BuildLoadingPicture(engine);
        return true;
    }

    /// <summary>Adds the board's steps, "swipe ROW COL DIR" and "settle", "open WHAT" for the ads and the shop, and "tours seen".</summary>
    public void RegisterScriptSteps(ScriptParser parser)
    {
        parser.Register("swipe", SwipeStep.Parse);
        parser.Register("settle", SettleStep.Parse);
        parser.Register("finish", FinishStep.Parse);
        parser.Register("drag-booster", DragBoosterStep.Parse);
        parser.Register("show", ShowStep.Parse);
        parser.Register("open", Tallowkit.CommonToolComponents.OpenStep.Parse);
        parser.Register("tours", ToursStep.Parse);
    }

    /// <summary>The game's commands: the simulator's `simulate` (and `simulate merge`), and the level tool's `levels`.</summary>
    public int? RunCommand(string name, string[] args, PlatformLog log) => name switch
    {
        SimulateCommand.Command => SimulateCommand.Launch(args, log),
        LevelsCommand.Command => LevelsCommand.Run(args, log),
        _ => null,
    };

    /// <summary>The host has the snapshot's object open already; the game adds its members to it.</summary>
    public void WriteState(Engine engine, Utf8JsonWriter writer) => StateDump.WriteMembers(engine, writer);

    public byte[]? IconPng(int pixels) => IconArt.Png(pixels);

    public int ExportSounds(string folder, PlatformLog log) => SoundExport.Run(folder, log);
}
