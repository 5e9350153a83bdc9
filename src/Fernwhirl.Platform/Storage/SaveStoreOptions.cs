namespace Fernwhirl.Platform;

/// <summary>How the save store writes: how durable each write is and how failed writes are tried again.</summary>
public sealed record SaveStoreOptions
{
    public static readonly SaveStoreOptions Default = new();

    /// <summary>
    /// synchronous=FULL: each acknowledged write is on the disk before it is acknowledged, so it survives a power
    /// cut as well as a crash. NORMAL survives a crash of the game but a power cut may take the last writes.
    /// </summary>
    public bool FullSync { get; init; } = true;

    /// <summary>Seconds between tries while writing fails.</summary>
    public double RetrySeconds { get; init; } = 2;

    /// <summary>How long closing the store keeps trying to write what is still pending.</summary>
    public double QuitSeconds { get; init; } = 3;
}
