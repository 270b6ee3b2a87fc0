using System.Collections.Concurrent;
using PebbleCat.Services;

namespace PebbleCat.Driver;

public sealed partial class GameDriver
{
    /// <summary>
    /// A second copy of the game, with this device's key copied into a data folder of its own, logs in to the account on
    /// the same database, as its loading screen would.
    /// </summary>
    /// <returns>The account as that copy sees it.</returns>
    public LoginResult LogInFromAnotherCopy()
    {
        using var folder = new TempFolder();
        var answers = new ConcurrentQueue<Action>();
        using var copy = new LocalServices(
            folder.FullPath, BackendFile, AppContext.BaseDirectory, Time, answers.Enqueue, (_, _) => { }, setup.SeedPlayers);
        var request = new LoginRequest(LocalStore.GetString(BackendController.CustomIdKey), CreateAccount: false, LoginInfo.All)
        {
            SessionUse = SessionUse.Open,
        };
        (LoginResult? result, BackendError? refusal) = (null, null);
        copy.Set.Backend.Login(request, answer => result = answer, error => refusal = error);
        copy.Drain();
        while (answers.TryDequeue(out var answer))
            answer();
        return result ?? throw new DriverException($"The other copy could not log in: {refusal}");
    }
}
