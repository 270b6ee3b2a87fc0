namespace PebbleCat.Game;

/// <summary>
/// A developer's scene that writes the <see cref="DummyPlayers"/> to the back end, one every five seconds, and reports in
/// the log. A new back end has them already; this brings an older one up to date.
/// </summary>
public sealed class MakeDammyData : Screen
{
    const float SecondsApart = 5;

    readonly SeedPlayer[] dummies = [.. DummyPlayers.All];
    readonly Label progress;

    public MakeDammyData()
    {
        Main.Initialize();
        Add(Ui.Backdrop("Images/Stages/battle_backdrop"),
            Ui.Panel(860, 640).With(Ui.Column(30,
                Ui.Picture("Images/Menu/ranking", 220),
                Ui.Text(Tr("ダミープレイヤーを作成中", "Writing the dummy players"), TextStyle.Strong, 740),
                progress = Ui.Text($"0 / {dummies.Length}", TextStyle.Strong.Sized(72).Colored(Palette.Teal), 740))));
    }

    static IBackend Backend => Engine.Services.Backend;

    protected override void Start() => Run(Core());

    IEnumerable<Wait> Core()
    {
        foreach (var (written, dummy) in dummies.Index())
        {
            yield return Wait.Seconds(SecondsApart);
            progress.Text = $"{written + 1} / {dummies.Length}";
            Log.Info(dummy.CustomId);
            var login = new LoginRequest(dummy.CustomId, CreateAccount: true) { SessionUse = SessionUse.Open };
            Backend.Login(login, result => Fill(dummy, result.Session), error =>
            {
                Log.Info("ログイン失敗");
                Log.Info(error.ToString());
            });
        }
    }

    static void Fill(SeedPlayer dummy, BackendSession session)
    {
        Log.Info($"ログイン成功（customId: {dummy.CustomId}");
        Log.Info("スコア(統計情報)の更新開始");
        SendInTurn(session,
        [
            new("スコア(統計情報)", (done, failed) => Backend.UpdateStatistic(dummy.Statistic, dummy.Value, done, failed)),
            new("アバターURL", (done, failed) => Backend.UpdateAvatarUrl(dummy.AvatarUrl, done, failed)),
            new("ユーザー名", (done, failed) => Backend.UpdateDisplayName(dummy.DisplayName, done, failed)),
        ]);
    }

    /// <summary>Stops at the first failure.</summary>
    static void SendInTurn(BackendSession session, AccountUpdate[] updates)
    {
        if (updates is not [var (subject, send), .. var rest])
            return;

        // Signed in afresh for each request, as a later account may have logged in while this one waited for an answer.
        var signedIn = Backend.Session;
        Backend.Session = session;
        send(
            () =>
            {
                Log.Info($"{subject}反映成功");
                SendInTurn(session, rest);
            },
            error =>
            {
                Log.Info($"{subject}反映失敗");
                Log.Error(error.ToString());
            });
        Backend.Session = signedIn;
    }

    sealed record AccountUpdate(string Subject, Action<Action, Action<BackendError>> Send);
}
