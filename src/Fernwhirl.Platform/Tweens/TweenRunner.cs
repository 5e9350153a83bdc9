namespace Fernwhirl.Platform;

// Temporary stand-in until the tween library lands.
public sealed class TweenRunner
{
    internal TweenRunner(Engine engine) { }
    internal void RunFrame() { }
}
