namespace Fernwhirl.Platform;

/// <summary>One analytics event as the game reported it.</summary>
public readonly record struct AnalyticsEvent(double GameTimeSeconds, DateTime LocalTime, string Name, string ParameterName, int Value);
