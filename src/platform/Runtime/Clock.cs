namespace PebbleCat.Platform;

public static class Clock
{
    /// <summary>The local wall-clock time.</summary>
    public static DateTime Now => Engine.Current.Setup.Time.GetLocalNow().DateTime;

    public static DateTime UtcNow => Engine.Current.Setup.Time.GetUtcNow().UtcDateTime;

    /// <summary>The seconds that this frame stands for.</summary>
    public static float DeltaTime => Engine.Current.DeltaTime;
}
