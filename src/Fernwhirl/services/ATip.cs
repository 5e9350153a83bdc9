namespace Tallowkit.CommonToolComponents;

/// <summary>A toast waiting its turn: the text, how long it shows, and when (game clock) it was asked for.</summary>
public sealed class ATip
{
    public string msg = "";
    public float duration;
    public float requestTime;
}
