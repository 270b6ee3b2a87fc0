namespace PebbleCat.Game;

/// <summary>A short talk with Yuna at home. Five come one after another, and the sixth repeats.</summary>
public sealed class YunaRoomStory() : DialogueScreen("Images/YunaRoom/room")
{
    const int LastTalk = 6;

    /// <summary>The talks after this one are in Japanese only.</summary>
    const int LastEnglishTalk = 2;

    public static int scenarioNo;

    protected override void Start()
    {
        var player = PlayerData.userOtherData;
        int next = player.gameProgress - GameProgress.AtHome + 1;
        scenarioNo = next is >= 1 and < LastTalk ? next : LastTalk;
        Run(Play(() => StoryScript.Load($"talk{scenarioNo}")));

        // A talk counts as seen from now on, even if it is skipped.
        if (scenarioNo != LastTalk && (IsJapanese || scenarioNo != LastEnglishTalk))
            player.gameProgress++;
        Main.backendController.savePrivateData(null);
    }
}
