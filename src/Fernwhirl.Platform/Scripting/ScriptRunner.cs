namespace Fernwhirl.Platform;

/// <summary>Plays a parsed script, one step at a time, writing into each frame's input before the frame runs.</summary>
public sealed class ScriptRunner
{
    private readonly List<ScriptStep> steps;
    private readonly ScriptContext context;
    private int index;
    private double stepStart;

    public ScriptRunner(List<ScriptStep> steps, Engine engine, InputFrame input)
    {
        this.steps = steps;
        context = new ScriptContext(engine, input);
        stepStart = engine.Time.UnscaledTime;
    }

    public bool IsFinished => index >= steps.Count;

    public string? Error => context.Error;

    /// <summary>Call once per frame after the host has filled the input and before the engine runs the frame.</summary>
    public void BeforeFrame()
    {
        while (!IsFinished && context.Error == null)
        {
            context.StepSeconds = context.Engine.Time.UnscaledTime - stepStart;
            var step = steps[index];
            bool done;
            try
            {
                done = step.Apply(context);
            }
            catch (Exception e)
            {
                context.Fail(step, e.Message);
                return;
            }
            if (!done)
            {
                context.StepFrame++;
                return;
            }
            // A step that touched the input this frame hands over to the next one on the next frame.
            index++;
            var touched = context.StepFrame > 0 || context.Input.Pressed || context.Input.Released || context.Input.KeysPressed.Count > 0 || context.Input.TypedText.Length > 0;
            context.StepFrame = 0;
            stepStart = context.Engine.Time.UnscaledTime;
            if (touched) return;
        }
    }
}
