using Fernwhirl.Platform;

namespace QuillonEngine;

/// <summary>Opens a scene by name after a delay, by itself at start when asked to.</summary>
public sealed class SceneLoader : Component
{
    public Scene scene = new();

    public float delay;

    public bool loadOnStart;

    /// <summary>
    /// Called with the name whenever a scene is opened. The game has a single scene built in code, so opening one
    /// rebuilds nothing; the composition root may hook in here if it ever needs to react. One per engine.
    /// </summary>
    public static Action<string>? OpenSceneHook
    {
        get => Engine.Current?.Get<Hooks>()?.openScene;
        set => (Engine.Current ?? throw new InvalidOperationException("No engine runs on this thread.")).Local<Hooks>().openScene = value;
    }

    protected override void Start()
    {
        if (loadOnStart) Load();
    }

    public void Load() => Quillon.LoadLevelAfterDelay(scene.SceneName, Math.Max(0f, delay));

    internal static void OpenScene(Engine engine, string name)
    {
        engine.Log.Info($"Scene '{name}' requested; the game has one scene, nothing is rebuilt.");
        engine.Get<Hooks>()?.openScene?.Invoke(name);
    }

    // Each engine has its own hook.
    private sealed class Hooks
    {
        public Action<string>? openScene;
    }
}
