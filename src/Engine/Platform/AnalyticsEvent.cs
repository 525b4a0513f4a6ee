namespace Veldaro.Engine.Platform;

/// <summary>One logged usage event: its name and the world clock's UTC time when it was logged.</summary>
public readonly record struct AnalyticsEvent(DateTime UtcTime, string Name);
