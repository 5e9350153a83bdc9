namespace Fernwhirl.Platform;

/// <summary>Types a text in one frame, as a keyboard would ("type Lovely garden").</summary>
public sealed class TypeStep(string text) : ScriptStep
{
    public override bool Apply(ScriptContext context)
    {
        context.Input.TypedText.Append(text);
        return true;
    }
}
