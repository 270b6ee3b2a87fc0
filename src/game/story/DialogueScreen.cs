/*
 * Plays a script of lines and commands, one step for each tap. A subclass runs Play, which stores
 * the list its delegate returns. After that PointerClick looks at the entry at progress:
 * DisplayText adds a line as a bubble, DarkChange blacks out and goes on with the dialogue, and
 * Exit loads another scene. The index progress points at the next entry to handle, so whatever
 * consumes an entry and stays in the dialogue must advance it.
 */
namespace PebbleCat.Game;

/// <summary>The dialogue player of the story and of Yuna's talks: one bubble for each tap, the newest on top.</summary>
public abstract partial class DialogueScreen : Screen
{
    const float FirstBubbleY = -120;
    const float BubbleGap = 108;

    static readonly Color Transparent = Color.Black.WithAlpha(0);

    readonly List<StoryBubble> storyTextObjectList = [];
    List<StoryEntry> storyTextList = [];
    int progress;

    protected bool HasScript => storyTextList.Count > 0;

    /// <summary>Fades in from black, then plays the script that <paramref name="begin"/> gives.</summary>
    protected IEnumerable<Wait> Play(Func<List<StoryEntry>> begin)
    {
        // Hidden until the script is about to load, because Skip reads the last entry of a list
        // that is still empty here.
        skipObject.Hide();
        Fade(Color.Black, Transparent, 1);
        yield return Wait.Seconds(1);

        skipObject.Show();
        blackObject.Hide();
        storyTextList = begin();
        if (storyTextList[0].Command is null)
            DisplayText();
    }

    protected virtual void Skip()
    {
        skipObject.Hide();
        Run(Exit(storyTextList[^1].Command));
    }

    void PointerClick()
    {
        // With no bubble yet, as when a script opens with a command, the tap passes and runs that
        // command.
        if (!HasScript || storyTextObjectList is [.., var newest] && !newest.Typewriter.IsDisplayComplete())
            return;

        Sound.Tap.Play();
        if (storyTextList[progress].Command is not { } command)
            DisplayText();
        else
            Run(command == StoryCommand.DarkChange ? DarkChange() : Exit(command));
    }

    void DisplayText()
    {
        var line = storyTextList[progress++];
        yuna.Face = line.Face ?? yuna.Face;
        var bubble = new StoryBubble(line).At(0, FirstBubbleY);
        scrollViewObject.Content.Add(bubble);

        // Under a new bubble 150 high, the next one starts at -120 - 150 - 108 = -378; if that one
        // is 210 high, the third starts at -696.
        float y = FirstBubbleY - bubble.Size.Y - BubbleGap;
        foreach (var older in Enumerable.Reverse(storyTextObjectList))
        {
            older.Motion.ChangeLocalPosition(0.1f, new(0, y));
            older.Typewriter.FinishReading();
            older.Tint = ReadTint;
            y -= older.Size.Y + BubbleGap;
        }
        storyTextObjectList.Add(bubble);
        scrollViewObject.ContentHeight = -y;
        scrollViewObject.NormalizedPosition = 1;
    }

    IEnumerable<Wait> DarkChange()
    {
        Fade(Transparent, Color.Black, 0.5f);
        yield return Wait.Seconds(0.75f);
        Fade(Color.Black, Transparent, 0.5f);
        yield return Wait.Seconds(0.75f);

        // The entry after a DarkChange has to be a line, since DisplayText shows it without
        // checking for a command.
        blackObject.Hide();
        progress++;
        DisplayText();
    }

    /// <summary>
    /// A null command, from a script whose last entry is a line, takes the default branch just as
    /// ChangeToHomeScene does.
    /// </summary>
    IEnumerable<Wait> Exit(StoryCommand? command)
    {
        Fade(Transparent, Color.Black, 1.5f);
        yield return Wait.Seconds(1.5f);

        switch (command)
        {
            case StoryCommand.ChangeToPuzzleScene:
                Scenes.Load("Puzzle");
                break;
            case StoryCommand.ChangeToLoginBonusScene:
                LoginBonus.targetDate = 1;
                Scenes.Load("LoginBonus");
                break;
            case StoryCommand.ChangeToYunaRoomScene:
                Scenes.Load("YunaRoom");
                break;
            default:
                Main.LoadSceneHomeOrLoginBonus();
                break;
        }
    }

    /// <summary>While the cover is up it takes every tap, Skip's too, so nothing can be started twice.</summary>
    void Fade(Color from, Color to, float seconds)
    {
        blackObject.Fill = from;
        blackObject.Show();
        blackObject.ColorChange.ChangeImageColor(seconds, to);
    }
}
