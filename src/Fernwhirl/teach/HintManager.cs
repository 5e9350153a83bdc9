using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// After <see cref="IdleSeconds"/> without input on a settled board in play, the two pieces of the swipe the greedy
/// bot would play pulse gently until anything changes: a press, a key, a window, a tour, the board moving. The bot
/// breaks ties with the effects stream, so a hint shown or not never changes a game.
/// </summary>
public sealed class HintManager : Component
{
    public const float IdleSeconds = 5f;
    public const float PulseSeconds = 1.2f;
    public const float PulseGrowth = 0.1f;

    public static HintManager? instance => SceneInstance.Of<HintManager>();

    /// <summary>The swipe being hinted, or null while none shows.</summary>
    public Swipe? Shown { get; private set; }

    /// <summary>Seconds of game time the board has waited for the player.</summary>
    public float Idle { get; private set; }

    private readonly List<Swipe> accepted = new(64);
    private GreedyBot? bot;
    private MatchGardenElements? first, second;
    private float pulse;

    protected override void Awake() => SceneInstance.Register(this);

    protected override void OnDestroy() => SceneInstance.Unregister(this);

    protected override void OnDisable() => Stop();

    protected override void Update()
    {
        if (!Waiting())
        {
            Idle = 0;
            Stop();
            return;
        }
        if (Shown != null)
        {
            Pulse();
            return;
        }
        Idle += Time.DeltaTime;
        if (Idle >= IdleSeconds) Show();
    }

    /// <summary>True while the player could move and has not: in play, settled, no window or tour open, no input this frame.</summary>
    private bool Waiting()
    {
        var game = GameManager.instance;
        if (game == null || !game.isGaming || game.verdict.Length > 0) return false;
        if (!PlayAids.HintsOn(Engine.Prefs) || GameManager.BlockTap() || !BoardState.IsSettled()) return false;
        return !Engine.Pointer.IsHeld && Engine.KeysPressed.Count == 0;
    }

    private void Show()
    {
        var match = MatchFunction.instance;
        if (match == null) return;
        SwipeFinder.Accepted(match, accepted);
        // A board with no swipe is about to be shuffled; look again once it settles.
        if (accepted.Count == 0)
        {
            Idle = 0;
            return;
        }
        bot ??= new GreedyBot(EffectsRandom);
        var swipe = bot.Choose(accepted);
        var (row, column) = SwipeDirections.Step(swipe.Row, swipe.Column, swipe.Direction);
        first = match.GetCellFromMap(swipe.Row, swipe.Column);
        second = match.GetCellFromMap(row, column);
        Shown = swipe;
        pulse = 0;
    }

    private void Pulse()
    {
        pulse += Time.DeltaTime;
        // From rest up and back once per period, so the pieces never jump when the hint stops.
        var grow = PulseGrowth * 0.5f * (1f - MathF.Cos(pulse * MathF.Tau / PulseSeconds));
        var scale = new Vector2(1f + grow);
        if (first != null) first.Owner.LocalScale = scale;
        if (second != null) second.Owner.LocalScale = scale;
    }

    private void Stop()
    {
        if (Shown == null) return;
        if (first != null) first.Owner.LocalScale = Vector2.One;
        if (second != null) second.Owner.LocalScale = Vector2.One;
        first = second = null;
        Shown = null;
    }
}
