namespace PebbleCat.Game;

/// <summary>The first scene, "Title": it makes the long-lived services. Its statics route between screens.</summary>
public sealed partial class Main : Screen
{
    /// <summary>The least number of seconds between two visiting cats.</summary>
    public const long interval = 129_604;

    /// <summary>How many seconds a visiting cat stays.</summary>
    public const long timeLimit = 43_204;

    /// <summary>Cats come to visit once this stage is cleared.</summary>
    const string FirstVisitStage = "stage0007";

    /// <summary>"jp" or "en".</summary>
    public static string language = "en";

    public static bool initFlag;
    public static bool analyticsAvailableFlag;
    public static IAnalytics? analyticsApp;

    // Set by Initialize, before any other screen exists.
    public static MusicPlayer musicPlayer = null!;
    public static SoundEffectPlayer soundEffectPlayer = null!;
    public static SoundEffectPlayer soundEffectPlayerSub = null!;
    public static BackendController backendController = null!;
    public static AdController adController = null!;

    /// <summary>Monday, 2 January 2023, the first week of the weekly rotations: no true start can lie before it.</summary>
    public static readonly DateTime FirstWeek = new(2023, 1, 2);

    public Main() => Add(Ui.Backdrop(Palette.Sand));

    /// <summary>Whether the day's login bonus has yet to be collected.</summary>
    public static bool IsLoginBonusDue =>
        string.CompareOrdinal(PlayerData.userOtherData.lastLoginBonusDate, PlayerData.loginDate) < 0;

    /// <summary>Whether the hub has a new visiting cat to offer.</summary>
    public static bool IsSurpriseDue =>
        PlayerData.userOtherData is var player
        && player.HasCleared(FirstVisitStage)
        && (player.surpriseCount == 0 || Calculation.SecondsSince(player.lastSurpriseDatetime) > interval);

    /// <summary>Chooses the language and makes the services, once. A developer's first scene calls this itself.</summary>
    public static void Initialize()
    {
        if (initFlag)
            return;

        Engine.Current.TargetFrameRate = 60;
        language = LocalStore.HasKey("Language") ? LocalStore.GetString("Language") : Device.IsJapanese ? "jp" : "en";

        var services = Ui.Group(
            musicPlayer = new MusicPlayer(),
            soundEffectPlayer = new SoundEffectPlayer(),
            soundEffectPlayerSub = new SoundEffectPlayer(),
            new ScreenShotCapturer()).Named("Services");
        Scenes.Keep(services);
        Scenes.Keep(new Error());
        backendController = services.AddComponent(new BackendController());
        adController = services.AddComponent(new AdController());

        InitAnalytics();
        adController.Initialize(isGdpr: true);
        initFlag = true;
    }

    public static void LoadSceneHomeOrLoginBonus() => LoadAfterLoginBonus("Home");

    /// <summary>Goes on to a scene, unless a login bonus or a visiting cat is waiting.</summary>
    public static void CheckLoginBonusAndSurprise(string SceneName) => LoadAfterLoginBonus(IsSurpriseDue ? "Home" : SceneName);

    /// <summary>Forgets the room or VIP play that was handed to the puzzle, so that the next stage is an ordinary one.</summary>
    public static void ResetStaticProperty()
    {
        (Puzzle.roomNo, Puzzle.vipFlag) = (0, false);
        FourRoomPreparation.roomNo = 0;
        PuzzleResult.roomNo = 0;
    }

    /// <summary>Whole weeks since <see cref="FirstWeek"/>: the id of the weekly rotations.</summary>
    public static int GetWeekId() => (int)Math.Floor((Clock.Now - FirstWeek).TotalDays / 7);

    protected override void Start()
    {
        Log.Info("Main Start");
        Initialize();
        // The window has just gained the focus.
        SettingPush();
    }

    protected override void Update() => Scenes.Load("Title2");

    protected override void OnFocus(bool focused) => SettingPush();

    static void LoadAfterLoginBonus(string scene)
    {
        if (IsLoginBonusDue)
            LoginBonus.targetDate = PlayerData.userOtherData.loginBonusDays % 7 + 1;
        Scenes.Load(IsLoginBonusDue ? "LoginBonus" : scene);
    }

    static void InitAnalytics() => Engine.Services.Analytics.CheckAvailability(problem =>
    {
        if (problem is not null)
        {
            Log.Error($"Analytics is not available: {problem}");
            return;
        }
        (analyticsApp, analyticsAvailableFlag) = (Engine.Services.Analytics, true);
        analyticsApp.LogEvent(AnalyticsEvent.AddToCart);
        analyticsApp.LogEvent(AnalyticsEvent.Login);
    });
}
