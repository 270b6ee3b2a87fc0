namespace PebbleCat.Game;

/// <summary>
/// The overlay that lives for the whole run. A fault during start-up shows here, so that a player can report it,
/// and a tester gets a panel that mirrors the log.
/// </summary>
public sealed class Error : Node
{
    readonly Popup errorObject;
    readonly DocumentView errorMessageObject;
    readonly Overlay logObject;
    readonly DisplayLog logMessageObject;
    readonly Button logButtonObject;
    bool debugFlag;

    public Error()
    {
        (Name, FillsCanvas) = ("ErrorCanvas", true);
        Add(errorObject = Ui.Popup("エラー", 980, 1300, errorMessageObject = new DocumentView(940, 1170).At(0, -14))
            .Closable(CloseError),
            logObject = new Overlay().With(Ui.Panel(1020, 1560).With(logMessageObject = new DisplayLog(980, 1490))),
            logButtonObject = Ui.QuietButton("LOG", ShowLog, 190, 90).At(Edge.BottomLeft, 110, 60).Hidden());
        Log.Received += OnLog;
    }

    public void ShowLog() => logObject.Visible = !logObject.Visible;

    public void AddLog(string logText) => logMessageObject.Append(logText);

    protected override void Update()
    {
        if (Scenes.ActiveName == "Loading" && PlayerData.displayName == Engine.Services.Settings.DebugName)
            debugFlag = logButtonObject.Visible = true;
    }

    protected override void OnDestroy() => Log.Received -= OnLog;

    void OnLog(LogMessage message)
    {
        if (message.Type == LogType.Exception && Scenes.ActiveName is "Title" or "Title2" or "Loading")
        {
            errorMessageObject.Text =
                $"予期せぬエラーが発生しました\n\n{message.Text}\n\n{message.StackTrace}\n\nログイン日時：{PlayerData.loginDate}";
            errorObject.Show();
        }
        if (debugFlag)
            AddLog(message.Text);
    }

    void CloseError()
    {
        Sound.Close.Play();
        errorObject.Hide();
        // The login that faulted will never finish.
        if (Scenes.ActiveName == "Loading")
            Scenes.Load("Title2");
    }
}
