using System.Text.Json;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The game as the hosts see it: how to build its scene and how to describe its state.</summary>
public sealed class FernwhirlGame : IGame
{
    /// <summary>The level file shipped with the game, relative to the content folder.</summary>
    public const string ShippedLevels = "levels/levels.txt";

    public void Build(Engine engine, HostOptions options)
    {
        var levels = options.LevelsPath ?? Path.Combine(engine.Services.ContentDir ?? "content", ShippedLevels);
        GameScene.Build(engine, new GameOptions { LevelsPath = levels });
    }

    public void WriteState(Engine engine, Utf8JsonWriter writer) => StateDump.WriteProperties(engine, writer);
}
