namespace PebbleCat.Game;

/// <summary>Yuna's messages and the pointing hand that lead a new player through the first stage, a lesson a turn.</summary>
public sealed class TutorialGuide : Node
{
    public const string StageId = "stage0001";

    readonly bool speaksJapanese;
    readonly Node tutorialAreaObject, catHandObject;
    readonly Label tutorialTextObject;
    Sequence? handSequence;

    /// <summary>The step, from 1; 0 until the first board is laid.</summary>
    int tutorialTextNo;

    public TutorialGuide(bool speaksJapanese)
    {
        this.speaksJapanese = speaksJapanese;
        Add(tutorialAreaObject = Ui.Group(
                new YunaFigure(330) { Face = YunaFace.Smile }.At(-390, 30),
                Ui.Card(1030, 230, radius: 48).With(
                    tutorialTextObject = Ui.Text("", TextStyle.Body.Sized(38), 970, 200))).At(0, 460),
            catHandObject = new PointingHand().Hidden());
    }

    /// <summary>Whether the player has yet to clear the tutorial stage.</summary>
    public static bool IsDue => PlayerData.userOtherData.gameProgress is GameProgress.PrologueSeen or GameProgress.InTutorial;

    /// <summary>Whether the guide is still running.</summary>
    public bool tutorial1Flag => tutorialTextNo <= Lesson.All.Count;

    public bool WantsSkill => Current is { WantsSkill: true };

    public int ShortestChain => Math.Max(Chain.Shortest, Current?.Blocks.Length ?? 0);

    Lesson? Current => Lesson.All.ElementAtOrDefault(tutorialTextNo - 1);

    /// <summary>Notes that the prologue is over, so that a restart comes straight back to the tutorial.</summary>
    public static void Enter()
    {
        if (PlayerData.userOtherData.gameProgress != GameProgress.PrologueSeen)
            return;
        PlayerData.userOtherData.gameProgress = GameProgress.InTutorial;
        Main.backendController.savePrivateData(null);
    }

    public void BeginNextStep(BoardView board)
    {
        if (Current is { Blocks.Length: > 0 })
            board.Lay([]);
        Log.Info($"Tutorial step {++tutorialTextNo}");
        if (Current is { Blocks.Length: > 0 } lesson)
            board.Lay(lesson.Blocks);
        else
            board.Refill();
        Prompt();
    }

    /// <summary>Shows the step's message and starts its hand anew.</summary>
    public void Prompt()
    {
        StopCatHand();
        if (Current is not { } lesson)
            return;

        tutorialTextObject.Text = speaksJapanese ? lesson.Japanese : lesson.English;
        tutorialAreaObject.Show();
        tutorialAreaObject.Emphasize.MotionStart(0.2f, 1.03f, 1);
        if (lesson.HandPath.Length > 0)
            handSequence = Run(MoveCatHand(lesson));
    }

    public void HideMessage() => tutorialAreaObject.Hide();

    public void StopCatHand()
    {
        handSequence?.Stop();
        catHandObject.Hidden().Motion.StopMotion();
    }

    IEnumerable<Wait> MoveCatHand(Lesson lesson)
    {
        var path = lesson.HandPath;
        while (true)
        {
            catHandObject.At(path[0].X, path[0].Y).Show();
            for (int i = 1; i < path.Length; i++)
            {
                catHandObject.Motion.ChangeLocalPosition(path[i].Seconds, new(path[i].X, path[i].Y));
                yield return Wait.Seconds(path[i].Seconds);
            }
            if (lesson.WantsSkill)
                continue;
            catHandObject.Hidden().Motion.StopMotion();
            yield return Wait.Seconds(0.3f);
        }
    }
}
