namespace Fernwhirl.Platform;

/// <summary>Identifies one playing instance of a clip; Id 0 means no voice was started.</summary>
public readonly record struct VoiceHandle(int Id)
{
    /// <summary>The handle returned when nothing was played.</summary>
    public static VoiceHandle None => default;

    /// <summary>True for the handle of a Play that started nothing.</summary>
    public bool IsNone => Id == 0;
}
