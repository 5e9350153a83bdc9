namespace Fernwhirl.Platform;

/// <summary>One Play call as the silent backend saw it, with volume and pan already clamped.</summary>
public readonly record struct PlayRecord(SoundClip Clip, float Volume, float Pan, VoiceHandle Voice);
