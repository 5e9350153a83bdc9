using System.Numerics;
using Fernwhirl.Platform;

namespace Tallowkit.CommonToolComponents;

/// <summary>
/// The toast's look in motion: while <see cref="show"/> is true it slides up into place and fades in, when it turns
/// false it sinks and fades out, easing either way in about a quarter of a second.
/// </summary>
public sealed class ToastAnimator : Component
{
    public bool show;

    /// <summary>Where the toast rests while shown; it rises to here from <see cref="SlideDistance"/> below.</summary>
    public Vector2 restPosition;

    public float SlideDistance = 60f;

    public float Speed = 4f;

    private float shown;
    private CanvasGroup? group;

    protected override void Awake()
    {
        group = GetComponent<CanvasGroup>() ?? Owner.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
    }

    protected override void OnEnable()
    {
        shown = 0f;
        Apply();
    }

    protected override void Update()
    {
        var target = show ? 1f : 0f;
        if (shown == target) return;
        var step = Time.UnscaledDeltaTime * Speed;
        shown = shown < target ? MathF.Min(target, shown + step) : MathF.Max(target, shown - step);
        Apply();
    }

    private void Apply()
    {
        // Ease out: quick at first, settling gently into place.
        var t = 1f - (1f - shown) * (1f - shown);
        Owner.LocalPosition = restPosition - new Vector2(0, SlideDistance * (1f - t));
        if (group != null) group.Alpha = t;
    }
}
