/*
 * Plays the helmet event from the first cat to the fifth, checking that the button refuses until
 * the next stage group is cleared and that the count survives a new login.
 */
namespace PebbleCat.Tests;

public class HelmetTests
{
    [Fact]
    public void EachOfTheFiveCatsWaitsForItsStageGroup()
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        Helmet.eventNo = EventNo.Helmet;
        game.Open("Helmet");
        Take(game);
        Assert.Equal("true", LocalStore.GetString("NewCatFlag"));

        foreach (int group in (int[])[8, 10, 12, 14])
        {
            // Six stages make a group, so 8-6 is stage 48: after stage 47 the cat is refused,
            // after stage 48 it is given.
            OpenAfterStage(game, group * 6 - 1);
            AssertRefuses(game, $"次回はステージ{group}-6をクリアで発見できます");
            OpenAfterStage(game, group * 6);
            Take(game);
        }
        AssertRefuses(game, "全てのヘルメットネコを発見しました");
        Assert.Contains("発見回数\n（5/5）", game.Texts);

        game.RestartAndLogIn();
        Assert.Equal((5, 5), (PlayerData.helmetDataList.Single().getCount, PlayerData.GetUserCatDataByCatId("sr013")?.count));
    }

    static void Take(GameDriver game)
    {
        // The delay keeps the save pending long enough to see that the button cannot be tapped
        // twice.
        game.Backend.Delay(BackendCall.UpdateUserData, 1);
        game.Tap("GetButton");
        Assert.False(game.CanTap("GetButton"));
        game.WaitForText("ヘルメットネコが仲間になりました");
        game.Tap("CloseResultPopup");
    }

    static void AssertRefuses(GameDriver game, string reason)
    {
        game.Tap("GetButton");
        Assert.Equal(Sound.Refused, game.LastSound);
        Assert.Contains(reason, game.Texts);
    }

    static void OpenAfterStage(GameDriver game, int stageNo)
    {
        PlayerData.userOtherData.highestStageId = $"stage{stageNo:0000}";
        // The page is opened again after each change of stage.
        game.Open("Helmet");
    }
}
