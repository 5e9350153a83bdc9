using Fernwhirl.Platform;
using QuillonEngine.Utils;

namespace QuillonEngine.Localization;

/// <summary>Keeps the picture of an image (or a world sprite) on its object equal to its key's picture in the current language.</summary>
public sealed class LocalizedSprite : Component
{
    /// <summary>
    /// Every component of the current engine that has come alive, in that order; refreshed on every change of
    /// language. Each engine keeps its own list.
    /// </summary>
    public static List<LocalizedSprite>? LocalizedSprites
    {
        get => Engine.Current?.Get<Registry>()?.list;
        set
        {
            var engine = Engine.Current ?? throw new InvalidOperationException("No engine runs on this thread.");
            engine.Local<Registry>().list = value;
        }
    }

    public SpriteComponentType type = SpriteComponentType.Image;

    public string key = "";

    public UIImage? image;

    public Sprite? spriteRenderer;

    /// <summary>Refreshes every registered component in registration order.</summary>
    public static void OnLanguageChanged()
    {
        var list = LocalizedSprites;
        if (list == null) return;
        for (var i = 0; i < list.Count; i++)
            if (!list[i].IsDestroyed) list[i]._OnLanguageChanged();
    }

    /// <summary>Sets the picture of the widget that matches <see cref="type"/>.</summary>
    public void _OnLanguageChanged()
    {
        if (type == SpriteComponentType.Image && image is { IsDestroyed: false }) image.Frame = ZeliLocalization.GetSprite(key);
        else if (type == SpriteComponentType.SpriteRenderer && spriteRenderer is { IsDestroyed: false })
            spriteRenderer.Frame = ZeliLocalization.GetSprite(key);
    }

    protected override void OnEnable()
    {
        if (type == SpriteComponentType.Image) image = Owner.GetComponent<UIImage>();
        else spriteRenderer = Owner.GetComponent<Sprite>();
        if (image == null && spriteRenderer == null)
        {
            Debugger.LogError("LocalizedSprite '{0}' has no {1} to fill", Owner, key, type == SpriteComponentType.Image ? "UIImage" : "Sprite");
            return;
        }
        if (ZeliLocalization.LoadIfNotInScene()) Quillon.When(static () => ZeliLocalization.IsInitialized, _OnLanguageChanged);
        var registry = Engine.Local<Registry>();
        var list = registry.list ??= new List<LocalizedSprite>();
        if (!list.Contains(this)) list.Add(this);
    }

    private sealed class Registry
    {
        public List<LocalizedSprite>? list;
    }
}
