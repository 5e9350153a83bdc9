using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Shakes the camera for a quarter of a second each time its object is switched on; a shake asked for while one
/// runs changes nothing, since the object is already on.
/// </summary>
public sealed class ShakeCamera : Component
{
    public static ShakeCamera? instance => SceneInstance.Of<ShakeCamera>();

    public float shakePower = 0.1f;
    public float time = 0.25f;
    public Vector3 initialPosition;
    public SceneObject? usingCamera;
    public bool isShaking;

    private Action? stop;

    protected override void Awake()
    {
        SceneInstance.Register(this);
        stop = () => isShaking = false;
    }

    protected override void Start() => initialPosition = new Vector3(0, 0, -5);

    protected override void OnEnable() => BeginShake();

    /// <summary>Shakes with this strength, starting the timed shake again.</summary>
    public void Shaking(float power)
    {
        shakePower = power;
        BeginShake();
    }

    protected override void FixedUpdate()
    {
        // The camera comes alive with the scene, after this object was built.
        usingCamera ??= Engine.MainCamera?.Owner;
        if (usingCamera == null) return;
        if (isShaking)
        {
            var r = EffectsRandom.InsideUnitSphere();
            usingCamera.LocalPosition = new Vector2(initialPosition.X + r.X * shakePower, initialPosition.Y + r.Y * shakePower);
            return;
        }
        usingCamera.LocalPosition = new Vector2(initialPosition.X, initialPosition.Y);
        Owner.SetActive(false);
    }

    private void BeginShake()
    {
        isShaking = true;
        CancelInvokes();
        Invoke(stop!, time);
    }
}
