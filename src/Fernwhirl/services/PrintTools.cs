/*
 * Puts a passed text into the UILabel on the same object, looking the label up on each call, so
 * one added later is still found.
 */
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Tallowkit.CommonToolComponents;

/// <summary>Writes a diagnostic text into the label on its own object.</summary>
public sealed class PrintTools : Component
{
    public static PrintTools? instance => SceneInstance.Of<PrintTools>();

    private bool warned;

    protected override void Awake() => SceneInstance.Register(this);

    public void ShowPrint(string txt)
    {
        var label = GetComponent<UILabel>();
        if (label != null)
        {
            label.Text = txt;
            return;
        }
        // With no label the text is dropped; only the first miss is logged.
        if (warned) return;
        warned = true;
        Engine.Log.Warn($"PrintTools on '{Name}' has no label to print into.");
    }
}
