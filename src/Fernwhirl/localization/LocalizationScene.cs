using Fernwhirl.Platform;
using QuillonEngine.Localization;
using Tallowkit.CommonToolComponents;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Puts the localization manager, filled from the content files, and the start-language choice into the scene.</summary>
public static class LocalizationScene
{
    public static ZeliLocalization? Build(Engine engine)
    {
        var manager = LocalizationContent.MakeManager(engine, "ZeliLocalization");
        if (manager == null) engine.Log.Error("No localization content was found; every text stays empty.");
        engine.CreateObject("TransManager").AddComponent<StartLanguage>();
        return manager;
    }
}
