namespace Fernwhirl.Platform;

/// <summary>Frame timing as the game sees it: scaled game time, unscaled real time and the fixed step.</summary>
public sealed class GameTime
{
    /// <summary>Longest game-time step one frame may take, so a stall does not teleport the game.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    /// <summary>Scaled seconds of the current frame (0 while the time scale is 0).</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds of the current frame, capped like DeltaTime.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since start.</summary>
    public double Time { get; private set; }

    /// <summary>Unscaled seconds since start, counted in frames.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Real seconds since the clock started, read from the clock each frame.</summary>
    public double RealtimeSinceStartup { get; private set; }

    /// <summary>Multiplies game time; 0 pauses everything that waits on game time.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Game seconds between fixed steps.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Game time at the start of the current fixed step.</summary>
    public double FixedTime { get; internal set; }

    /// <summary>Number of the current frame, 1 for the first.</summary>
    public int FrameCount { get; private set; }

    internal void BeginFrame(double realDelta, double realNow)
    {
        FrameCount++;
        var unscaled = (float)Math.Clamp(realDelta, 0, MaximumDeltaTime);
        UnscaledDeltaTime = unscaled;
        DeltaTime = unscaled * Math.Max(0f, TimeScale);
        Time += DeltaTime;
        UnscaledTime += unscaled;
        RealtimeSinceStartup = realNow;
    }
}
