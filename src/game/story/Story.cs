namespace PebbleCat.Game;

/// <summary>The story in Yuna's lab. The player's progress chooses the opening, one of the first scenes or a chapter.</summary>
public sealed class Story : DialogueScreen
{
    public const int ChapterCount = 30;

    const string StarterCatId = "n004";

    /// <summary>The chapter to play, which is the number of the stage group that was just finished.</summary>
    public static int scenarioNo;

    readonly Node catObject;
    readonly StoryOpening? openingObject;
    Sequence? opening;

    public Story() : this(
        new CatInCup(StarterCatId, 1.4f).Scaled(Progress <= GameProgress.PrologueSeen ? 0 : 1),
        Progress == GameProgress.New ? new StoryOpening() : null)
    { }

    Story(Node cat, StoryOpening? curtain) : base("Images/Story/lab", cat, curtain) =>
        (catObject, openingObject) = (cat, curtain);

    static int Progress => PlayerData.userOtherData.gameProgress;

    protected override void Start()
    {
        if (openingObject is not null)
            opening = Run(Opening(openingObject));
        else if (Progress == GameProgress.PrologueSeen)
            Run(Story1());
        else
            Run(Progress == GameProgress.TutorialCleared ? Story2() : Story3());
    }

    protected override void Skip()
    {
        if (HasScript)
        {
            base.Skip();
            return;
        }
        Sound.Tap.Play();
        opening?.Stop();
        Run(Story1());
    }

    IEnumerable<Wait> Opening(StoryOpening scene)
    {
        foreach (var wait in scene.Play())
            yield return wait;
        Run(Story1());
    }

    /// <summary>The prologue, in which the player is given the first cat.</summary>
    IEnumerable<Wait> Story1()
    {
        openingObject?.Destroy();
        Main.musicPlayer.StopMusic();
        return Play(() =>
        {
            Music.Menu.Play();
            if (PlayerData.userCatDataList.Count == 0)
                PlayerData.AddUserCat(StarterCatId, 1);
            PlayerData.userOtherData.gameProgress = GameProgress.PrologueSeen;
            Main.backendController.savePrivateData(null);
            catObject.Motion.ChangeLocalScale(0.5f, 1);
            return StoryScript.Load("prologue");
        });
    }

    IEnumerable<Wait> Story2() => Play(() => StoryScript.Load("second_scene"));

    IEnumerable<Wait> Story3() => Play(() => scenarioNo is >= 1 and <= ChapterCount
        ? StoryScript.Load($"chapter{scenarioNo:D2}")
        : [new(StoryCommand.ChangeToHomeScene)]);
}
