namespace Fernwhirl.Platform;

/// <summary>Lets the game run for a number of seconds (unscaled, so a paused game still moves the script on).</summary>
public sealed class WaitStep(float seconds) : ScriptStep
{
    public override bool Apply(ScriptContext context) => context.StepSeconds >= seconds;
}
