namespace QuillonEngine;

/// <summary>A reference to a scene by name; it converts to that name wherever a name is wanted.</summary>
[Serializable]
public sealed class Scene
{
    /// <summary>Where the content tools keep the scene; unused by the game, which builds its one scene in code.</summary>
    public string? sceneAsset;

    public string sceneName = "";

    public string SceneName => sceneName;

    public static implicit operator string(Scene scene) => scene.sceneName;
}
