namespace PebbleCat.Tests;

public class MenuTests
{
    [Fact]
    public void AnIconChangesOnlyWhenItIsSaved()
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        game.Open("Menu");
        foreach (string button in (string[])["IconChange", "n001", "CloseModal", "IconChange", "Colour", "Color005", "Save"])
            game.Tap(button);
        var confirmed = game.Shown.OfType<Popup>().Single().Find<CatIcon>();
        Assert.Equal(("n004", DataTables.GetIconBackgroundColorByColorId("005")), (confirmed?.CatId, confirmed?.Fill));
        game.Settle();

        game.RestartAndLogIn();
        Assert.Equal(("n004", "005"), (PlayerData.userOtherData.iconCatId, PlayerData.userOtherData.iconColorId));
    }

    [Theory]
    [InlineData("<b>タマ</b>", "<b>タマ</b>")]
    [InlineData("a\tb\ncdefghijklmnop", "abcdefghijkl")]
    [InlineData("  ", "  ")]
    public void ANameIsStoredWithinItsLimitsAndShownAsPlainText(string typed, string stored)
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        game.Open("NameChange");
        game.Tap("SubmitInputName");
        game.Type("InputField", typed);
        game.Tap("SubmitInputName");
        game.Settle();
        Assert.False(game.Host.IsTextInputOn);

        game.RestartAndLogIn();
        game.Open("Profile");
        Assert.Equal(stored.Length, game.Shown.OfType<Label>().Single(label => label.Text == stored).Length);
    }

    [Theory]
    [InlineData(false, "theme01", Sound.Refused)]
    [InlineData(true, "theme04", Sound.Tap)]
    public void ThemesNeedTheGlobe(bool hasGlobe, string theme, Sound sound)
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        PlayerData.collection03Flag = hasGlobe;
        game.Open("BackgroundChange");
        game.Tap("theme04");
        Assert.Equal(sound, game.LastSound);
        game.Settle();

        game.RestartAndLogIn();
        Assert.Equal(theme, PlayerData.userOtherData.themeId);
    }

    [Fact]
    public void TheProfileOfANewcomerShowsTheirStandingAndCopiesTheirId()
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        Accounts.Party("n004", PlayerData.NotSelected, PlayerData.NotSelected);
        PlayerData.leaderboardPosition = 1001;
        game.Open("Profile");
        game.Tap("Copy");

        Assert.All(["Player Name : Not set", "Ranking : 1,002nd", "Rate : 1,000"], text => Assert.Contains(text, game.Texts));
        Assert.Equal(PlayerData.playerId, game.Host.Clipboard);
    }
}
