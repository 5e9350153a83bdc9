namespace Fernwhirl.Platform;

/// <summary>Presses a named key for one frame.</summary>
public sealed class KeyStep(string key) : ScriptStep
{
    public override bool Apply(ScriptContext context)
    {
        context.Input.KeysPressed.Add(key);
        return true;
    }
}
