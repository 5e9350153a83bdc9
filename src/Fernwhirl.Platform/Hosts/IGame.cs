using System.Text.Json;

namespace Fernwhirl.Platform;

/// <summary>What a host needs from the game: a way to build the scene and a way to describe its state.</summary>
public interface IGame
{
    /// <summary>
    /// Pure preparation (drawing pictures, rendering sounds) that the host runs on a worker thread while it opens the
    /// window, before <see cref="Build"/>. It must not touch an engine.
    /// </summary>
    void Prepare() { }

    /// <summary>
    /// Builds, on a throwaway engine, the picture the window shows while <see cref="Build"/> runs: the game's loading
    /// screen as it looks before its bar moves. Return false when the game has no such picture.
    /// </summary>
    bool BuildLoadingPicture(Engine engine) => false;

    /// <summary>Builds the scene on a fresh engine and finishes loading it.</summary>
    void Build(Engine engine, HostOptions options);

    /// <summary>Writes the game's part of a state snapshot (inside an open JSON object).</summary>
    void WriteState(Engine engine, Utf8JsonWriter writer);

    /// <summary>Adds the game's own script steps.</summary>
    void RegisterScriptSteps(ScriptParser parser) { }

    /// <summary>
    /// Runs a command the game adds to the command line (the first argument, such as "simulate") before any option
    /// is read; returns the exit status, or null when the game has no command of that name.
    /// </summary>
    int? RunCommand(string name, string[] args, PlatformLog log) => null;

    /// <summary>The game's icon as PNG bytes at the given edge length, or null when it has none.</summary>
    byte[]? IconPng(int pixels) => null;

    /// <summary>Writes every sound of the game as WAV files into a folder; returns the exit status.</summary>
    int ExportSounds(string folder, PlatformLog log)
    {
        log.Error("This game has no sounds to export.");
        return 1;
    }
}
