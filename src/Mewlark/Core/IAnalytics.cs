namespace Mewlark.Core;

/// <summary>Where the model reports what the player did; the analytics service above implements it.</summary>
public interface IAnalytics
{
    /// <summary>Records one named event; false when it could not be recorded.</summary>
    bool LogEvent(string eventName);
}
