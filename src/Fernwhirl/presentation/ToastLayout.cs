/*
 * Builds the toast as a panel holding a background picture and an empty message label, then hands
 * all three objects to the TipsManager. The panel is deactivated before it is handed over.
 */
using System.Numerics;
using Fernwhirl.Platform;
using Tallowkit.CommonToolComponents;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Lays out the toast (hidden until a message comes) and wires it into the tips manager.</summary>
public static class ToastLayout
{
    /// <summary>
    /// Used both as the panel's starting position and as the animator's rest position, so the two
    /// can't drift apart.
    /// </summary>
    private static readonly Vector2 Rest = new(0, -420);

    public static SceneObject Build(SceneObject canvas, GardenSprites art, TipsManager manager)
    {
        var toast = UiFactory.Panel(canvas, "Toast", new Vector2(640, 72), Rest);
        var animator = toast.AddComponent<ToastAnimator>();
        animator.restPosition = Rest;
        var background = UiFactory.Image(toast, "Background", art.Toast, new Vector2(200, 72), Vector2.Zero,
            art.Toast == null ? GardenColors.Moss : Color.White);
        // Keeps the background from catching taps meant for what lies beneath it.
        background.RaycastTarget = false;
        var message = UiFactory.Label(toast, "Message", "", "bold", 30, new Vector2(620, 60), Vector2.Zero, GardenColors.Cream);
        toast.SetActive(false);

        manager.TipsUI = toast;
        manager.backgroundTransform = background.Owner;
        manager.messageTransform = message.Owner;
        return toast;
    }
}
