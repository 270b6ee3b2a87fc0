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
        var request = new LoginRequest(LocalStore.GetString(BackendController.CustomIdKey), CreateAccount: false, LoginInfo.All)
        {
            SessionUse = SessionUse.Open,
        };
        var (result, refusal) = AskAnotherCopy<LoginResult>(
            (backend, done, failed) => backend.Login(request, done, failed));
        return result ?? throw new DriverException($"The other copy could not log in: {refusal}");
    }

    /// <summary>
    /// The next save of a copy that is still running elsewhere with the turn that it took, as a device that claimed the
    /// account would be while this one starts.
    /// </summary>
    /// <returns>Why the save was refused, or null when it landed.</returns>
    public BackendError? SaveFromAnotherCopy(BackendSession turn, string key, string value)
    {
        var update = new UserDataUpdate(new Dictionary<string, string> { [key] = value });
        return AskAnotherCopy<bool>((backend, done, failed) =>
        {
            backend.Session = turn;
            backend.UpdateUserData(update, () => done(true), failed);
        }).Refusal;
    }

    (T? Result, BackendError? Refusal) AskAnotherCopy<T>(Action<IBackend, Action<T>, Action<BackendError>> ask)
    {
        using var folder = new TempFolder();
        var answers = new ConcurrentQueue<Action>();
        using var copy = new LocalServices(
            folder.FullPath, BackendFile, AppContext.BaseDirectory, Time, answers.Enqueue, (_, _) => { }, setup.SeedPlayers);
        (T? result, BackendError? refusal) = (default, null);
        ask(copy.Set.Backend, answer => result = answer, error => refusal = error);
        copy.Drain();
        while (answers.TryDequeue(out var answer))
            answer();
        return (result, refusal);
    }
}
