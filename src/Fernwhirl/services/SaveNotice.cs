using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;
using QuillonEngine.Localization;

namespace Tallowkit.CommonToolComponents;

/// <summary>
/// Tells the player, once, when progress cannot be saved (the disk is full or read-only, another program holds the
/// save), and once more when saving works again. The save store keeps trying on its own; this only watches it.
/// </summary>
public sealed class SaveNotice : Component
{
    public const float FailedSeconds = 4f;
    public const float WorksSeconds = 2.5f;

    /// <summary>True while the player has been told that saving fails and not yet that it works again.</summary>
    public bool told;

    protected override void Update()
    {
        var failing = Engine.Prefs.SavingFails;
        if (failing == told) return;
        var tips = TipsManager.instance;
        if (tips == null) return;
        told = failing;
        var text = failing ? (string?)R3.strings.TxtSaveFailed : R3.strings.TxtSaveWorks;
        tips.ShowMessage(text ?? "", failing ? FailedSeconds : WorksSeconds);
        Engine.Log.Info(failing ? "Told the player that progress cannot be saved." : "Told the player that saving works again.");
    }
}
