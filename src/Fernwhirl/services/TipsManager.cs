/*
 * Queues short messages and shows them through one shared set of widgets. ShowMessage enqueues and
 * tries to show; while isShowing is true the message just waits. Show, Hide and FinishHide then
 * follow each other through timed Invoke calls, and FinishHide frees the slot and pulls the next
 * message. Awake must run first, since it creates the delegates those timers use.
 */
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Tallowkit.CommonToolComponents;

/// <summary>
/// Toasts, one at a time, oldest first. A toast that had to wait more than 2 seconds behind another is dropped,
/// as by then it no longer answers what the player just did.
/// </summary>
public sealed class TipsManager : Component
{
    public const float MaxWait = 2f;
    public const float HideSeconds = 0.75f;
    public const float BackgroundPadding = 30f;

    public static TipsManager? instance => SceneInstance.Of<TipsManager>();

    public SceneObject? TipsUI;
    public SceneObject? backgroundTransform;
    public SceneObject? messageTransform;
    public bool isShowing;
    public Queue<ATip> queue = new();

    private Action? hide;
    private Action? finishHide;

    protected override void Awake()
    {
        SceneInstance.Register(this);
        hide = Hide;
        finishHide = FinishHide;
    }

    public void ShowMessage(string msg, float duration)
    {
        queue.Enqueue(new ATip { msg = msg ?? "", duration = duration, requestTime = (float)Time.Time });
        ShowOldest();
    }

    private void ShowOldest()
    {
        while (queue.Count > 0 && !isShowing)
        {
            var tip = queue.Dequeue();
            // A wait of exactly 2 seconds still passes. Behind a 4-second toast, which holds the
            // slot for 4.75 seconds, a request made at second 3 waited 1.75 and shows; one made at
            // second 1 waited 3.75 and is skipped.
            if (Time.Time - tip.requestTime > MaxWait) continue;
            Show(tip);
            return;
        }
    }

    private void Show(ATip tip)
    {
        // Activation comes before SetShow, because ToastAnimator restarts from hidden when enabled
        // and then eases in.
        TipsUI?.SetActive(true);
        var label = messageTransform?.GetComponent<UILabel>();
        if (label != null)
        {
            label.Text = tip.msg;
            if (backgroundTransform?.Rect is { } box) box.Size = box.Size with { X = label.PreferredWidth + BackgroundPadding };
        }
        SetShow(true);
        Invoke(hide!, tip.duration);
        isShowing = true;
    }

    private void Hide()
    {
        SetShow(false);
        // The object stays active while it fades; at the animator's default speed that takes 0.25
        // of these 0.75 seconds.
        Invoke(finishHide!, HideSeconds);
    }

    private void FinishHide()
    {
        TipsUI?.SetActive(false);
        isShowing = false;
        ShowOldest();
    }

    private void SetShow(bool show)
    {
        var animator = TipsUI?.GetComponent<ToastAnimator>();
        if (animator != null) animator.show = show;
    }
}
