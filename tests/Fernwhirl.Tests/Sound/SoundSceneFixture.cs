using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Sound;

/// <summary>
/// Just the sound and music managers on the headless harness, built as the game builds them, over a recording backend and a manual clock.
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
        Run = new HeadlessRun(new HeadlessSetup { Prefs = prefs, Audio = Audio });
        Run.Log.LineWritten += Log.Add;
        SoundScene.Build(Engine);
        Run.FinishLoading();
        Assert.True(SoundLibrary.Effects.Wait(RenderTimeout), "The effects did not finish rendering.");
        Step();
        Audio.Clear();
    }

    public HeadlessRun Run { get; }

    public ManualClock Clock => Run.Clock;

    public RecordingAudioBackend Audio { get; } = new();

    public Engine Engine => Run.Engine;

    public List<string> Log { get; } = [];

    public SoundManager Sound => SoundManager.instance ?? throw new InvalidOperationException("No sound manager.");

    public void Step() => Run.Step();
}
