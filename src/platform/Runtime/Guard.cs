namespace PebbleCat.Platform;

/// <summary>Calls into game code so that a fault there is logged and the loop goes on.</summary>
static class Guard
{
    public static void Run(Action action) => Run(action, static call => call());

    public static void Run<T>(T target, Action<T> action)
    {
        try
        {
            action(target);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
