namespace PebbleCat.Platform;

public interface IAnalytics
{
    /// <summary>Answers null when events can be recorded, otherwise the reason why not.</summary>
    void CheckAvailability(Action<string?> answered);

    void LogEvent(string name);
}

public static class AnalyticsEvent
{
    public const string AddToCart = "add_to_cart";
    public const string Login = "login";
}
