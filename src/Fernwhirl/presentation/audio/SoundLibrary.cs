using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The rendered sounds, made once per process on worker threads and shared: the clips never change, so every
/// scene (and every test) can reuse them. Rendering on the main thread would hold back the first frame by
/// about a third of a second, most of it compiling the synthesiser.
/// </summary>
public static class SoundLibrary
{
    private static readonly Lazy<Task<IReadOnlyDictionary<string, SoundClip>>> effects = new(() => Task.Run(RenderEffects));
    private static readonly Lazy<Task<SoundClip>> music = new(() => Task.Run(MusicRenderer.Render));

    /// <summary>Every effect clip by the name of the SoundManager field it belongs in; started on first use.</summary>
    public static Task<IReadOnlyDictionary<string, SoundClip>> Effects => effects.Value;

    /// <summary>The looping background track; started on first use.</summary>
    public static Task<SoundClip> Music => music.Value;

    /// <summary>Renders every effect, several at once; the result does not depend on how the work was split.</summary>
    public static IReadOnlyDictionary<string, SoundClip> RenderEffects()
    {
        var definitions = EffectCatalogue.All();
        var rendered = new SoundClip[definitions.Count];
        Parallel.For(0, definitions.Count, i => rendered[i] = EffectRenderer.Render(definitions[i]));
        var clips = new Dictionary<string, SoundClip>(rendered.Length);
        foreach (var clip in rendered) clips.Add(clip.Name, clip);
        return clips;
    }
}
