using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The managers' single instances live on the engine that runs the game, not in the process: a manager registers
/// itself on its engine as it wakes, and its static <c>instance</c> asks the engine that runs on this thread. Two
/// games on two threads never see each other's managers, and a manager left over from an earlier engine (tests
/// build many) never answers for the current one.
/// </summary>
public static class SceneInstance
{
    /// <summary>The T registered on the current engine, or null when there is none or it was destroyed.</summary>
    public static T? Of<T>() where T : Component =>
        Engine.Current?.Get<T>() is { IsDestroyed: false } found ? found : null;

    /// <summary>Makes the component the instance its engine hands out for T; the latest to wake wins.</summary>
    public static void Register<T>(T component) where T : Component => component.Engine.Set(component);

    /// <summary>Forgets the component, if it is still the registered one.</summary>
    public static void Unregister<T>(T component) where T : Component
    {
        if (component.Engine.Get<T>() == component) component.Engine.Set<T>(null);
    }

    /// <summary>The current engine's T, made on first use: for hooks and lists that belong to one game.</summary>
    public static T State<T>() where T : class, new() =>
        (Engine.Current ?? throw new InvalidOperationException($"No engine runs on this thread to hold {typeof(T).Name}.")).Local<T>();

    /// <summary>The current engine's T if it has been made, else null; never makes one.</summary>
    public static T? StateIfAny<T>() where T : class => Engine.Current?.Get<T>();
}
