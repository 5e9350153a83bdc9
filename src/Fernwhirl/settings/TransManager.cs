using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;
using QuillonEngine.Localization;

namespace Tallowkit.CommonToolComponents;

/// <summary>
/// The language window: one button per language that has texts, each named after its member and carrying a
/// <see cref="Flag"/>; a tick marks the language in use. The choice at start is <see cref="StartLanguage"/>'s,
/// on the same object.
/// </summary>
public sealed class TransManager : Component
{
    public static TransManager? instance => SceneInstance.Of<TransManager>();

    public SceneObject? UIObj;
    public SceneObject? TransList;
    public Language language;
    public WindowAnimeManager? windowAnime;

    private Action? refresh;

    protected override void Awake() => SceneInstance.Register(this);

    protected override void Start()
    {
        refresh = MarkCurrent;
        ZeliLocalization.onLanguageChanged += refresh;
        MarkCurrent();
    }

    protected override void OnDestroy()
    {
        if (refresh != null) ZeliLocalization.onLanguageChanged -= refresh;
        SceneInstance.Unregister(this);
    }

    public void UIShow()
    {
        MarkCurrent();
        UIObj?.SetActive(true);
        windowAnime?.ShowWindowAnime();
    }

    public void UIHide()
    {
        if (windowAnime != null) windowAnime.HideWindowAnime();
        else UIObj?.SetActive(false);
    }

    public void BtnClose()
    {
        UIHide();
        SoundHooks.Button();
    }

    /// <summary>Switches to the language of that member name (any case; unknown means English) and stores the name.</summary>
    public void Changelanguage(string name) => Owner.GetComponent<StartLanguage>()?.Changelanguage(name);

    /// <summary>The names of the languages the list offers, in its order.</summary>
    public List<string> Offered()
    {
        var names = new List<string>();
        if (TransList == null) return names;
        foreach (var child in TransList.Children) names.Add(child.Name);
        return names;
    }

    private void MarkCurrent()
    {
        if (TransList == null) return;
        var current = ZeliLocalization.IsInitialized ? ZeliLocalization.CurrentLanguage.ToString() : null;
        foreach (var button in TransList.Children)
            button.Find("Tick")?.SetActive(button.Name == current);
    }
}
