namespace Veldaro.Data;

/// <summary>The usage-analytics service as the game sees it: named events without parameters.</summary>
public interface IAnalyticsService
{
    void LogEvent(string name);
}
