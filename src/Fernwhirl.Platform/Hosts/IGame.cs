using System.Text.Json;

namespace Fernwhirl.Platform;

/// <summary>What a host needs from the game: a way to build the scene and a way to describe its state.</summary>
public interface IGame
{
    /// <summary>Builds the scene on a fresh engine and finishes loading it.</summary>
    void Build(Engine engine, HostOptions options);

    /// <summary>Writes the game's part of a state snapshot (inside an open JSON object).</summary>
    void WriteState(Engine engine, Utf8JsonWriter writer);

    /// <summary>Adds the game's own script steps.</summary>
    void RegisterScriptSteps(ScriptParser parser) { }
}
