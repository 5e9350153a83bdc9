using Fernwhirl.Platform;
using QuillonEngine.Utils;

namespace QuillonEngine.Localization;

/// <summary>Keeps the text of a label (or a world text) on its object equal to its key's text in the current language.</summary>
public sealed class LocalizedString : Component
{
    /// <summary>
    /// Every component of the current engine that has come alive, in that order; refreshed on every change of
    /// language. Each engine keeps its own list.
    /// </summary>
    public static List<LocalizedString>? LocalizedStrings
    {
        get => Engine.Current?.Get<Registry>()?.list;
        set
        {
            var engine = Engine.Current ?? throw new InvalidOperationException("No engine runs on this thread.");
            engine.Local<Registry>().list = value;
        }
    }

    public TextComponentType type = TextComponentType.Text;

    public string key = "";

    public UILabel? label;

    public ITextMesh? textMesh;

    /// <summary>Refreshes every registered component in registration order.</summary>
    public static void OnLanguageChanged()
    {
        var list = LocalizedStrings;
        if (list == null) return;
        for (var i = 0; i < list.Count; i++)
            if (!list[i].IsDestroyed) list[i]._OnLanguageChanged();
    }

    /// <summary>Sets the widget's text to the key's current text (empty when the key has none).</summary>
    public void _OnLanguageChanged()
    {
        if (label is { IsDestroyed: false }) label.Text = ZeliLocalization.GetValueOf(key) ?? "";
        if (textMesh != null) textMesh.Text = ZeliLocalization.GetValueOf(key) ?? "";
    }

    protected override void OnEnable()
    {
        if (type == TextComponentType.Text) label = Owner.GetComponent<UILabel>();
        else textMesh = Owner.GetComponent<ITextMesh>();
        if (label == null && textMesh == null)
        {
            Debugger.LogError("LocalizedString '{0}' has no {1} to fill", Owner, key, type == TextComponentType.Text ? "UILabel" : "text mesh");
            return;
        }
        if (ZeliLocalization.LoadIfNotInScene()) Quillon.When(static () => ZeliLocalization.IsInitialized, _OnLanguageChanged);
        var registry = Engine.Local<Registry>();
        var list = registry.list ??= new List<LocalizedString>();
        if (!list.Contains(this)) list.Add(this);
    }

    private sealed class Registry
    {
        public List<LocalizedString>? list;
    }
}
