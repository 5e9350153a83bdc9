namespace Fernwhirl.Platform;

/// <summary>Facts about the computer a tool runs on, read from the system when asked.</summary>
public static class Machine
{
    /// <summary>The processors this process may use: the number of workers a run starts unless told otherwise.</summary>
    public static int Cores => Environment.ProcessorCount;
}
