using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Sound;

/// <summary>
/// Just the sound and music managers, built as the game builds them, over a recording backend and a manual clock.
/// The constructor waits for the shared clips to finish rendering and runs one frame, so the managers hold them.
/// </summary>
public sealed class SoundSceneFixture
{
    public static readonly TimeSpan RenderTimeout = TimeSpan.FromSeconds(60);

    public SoundSceneFixture(int? sound = null, int? music = null)
    {
        var prefs = new MemoryPreferenceStore();
        if (sound is int s) prefs.SetInt(SoundManager.SoundKey, s);
        if (music is int m) prefs.SetInt(MusicManager.MusicKey, m);
        var test = EngineServices.ForTests(Clock);
        test.Log.LineWritten += Log.Add;
        Engine = new Engine(new EngineServices { Clock = Clock, Log = test.Log, Prefs = prefs, Device = test.Device, Audio = Audio });
        SoundScene.Build(Engine);
        Engine.FinishLoading();
        Assert.True(SoundLibrary.Effects.Wait(RenderTimeout), "The effects did not finish rendering.");
        Step();
        Audio.Clear();
    }

    public ManualClock Clock { get; } = new();

    public RecordingAudioBackend Audio { get; } = new();

    public Engine Engine { get; }

    public List<string> Log { get; } = [];

    public SoundManager Sound => SoundManager.instance ?? throw new InvalidOperationException("No sound manager.");

    public void Step()
    {
        Clock.Advance(1.0 / 60.0);
        Engine.RunFrame(new InputFrame());
    }
}
