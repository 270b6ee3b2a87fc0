/*
 * Tests the menu's pages for icon, name, theme and profile. Each test works a page through its
 * buttons, and those that change something log in again to see what was really kept. The name
 * tests carry the most rules: which characters are dropped, how many remain, and when the form
 * accepts a submission.
 */
namespace PebbleCat.Tests;

public class MenuTests
{
    /// <summary>
    /// Three emoji held together by two joiners: five code points and eight UTF-16 units that must
    /// count as one character.
    /// </summary>
    const string Family = "\U0001F468\u200D\U0001F469\u200D\U0001F467";

    [Fact]
    public void AnIconChangesOnlyWhenItIsSaved()
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        game.Open("Menu");
        // The first choice, n001, is abandoned by closing the page. The second visit changes only
        // the colour, so the saved icon must still be n004 with colour 005.
        foreach (string button in (string[])["IconChange", "n001", "CloseModal", "IconChange", "Colour", "Color005", "Save"])
            game.Tap(button);
        var confirmed = game.Shown.OfType<Popup>().Single().Find<CatIcon>();
        Assert.Equal(("n004", DataTables.GetIconBackgroundColorByColorId("005")), (confirmed?.CatId, confirmed?.Fill));
        game.Settle();

        game.RestartAndLogIn();
        Assert.Equal(("n004", "005"), (PlayerData.userOtherData.iconCatId, PlayerData.userOtherData.iconColorId));
    }

    /// <summary>
    /// A name holds twelve characters, counted after the layout characters are gone: the row with a
    /// tab and a line break loses both and then keeps the letters a to l.
    /// </summary>
    [Theory]
    [InlineData("<b>タマ</b>", "<b>タマ</b>")]
    [InlineData("a\tb\ncdefghijklmnop", "abcdefghijkl")]
    [InlineData(" タマ ", " タマ ")]
    // Blanks are a name like any other; only a layout character is dropped.
    [InlineData("  ", "  ")]
    [InlineData("\u3000\u3164", "\u3000\u3164")]
    [InlineData("\u200B\u2800", "\u2800")]
    [InlineData("שלום", "שלום")]
    // A family is one character, its joiners kept; thirteen of them are one too many.
    [InlineData(Family + Family + Family + Family + Family + Family + Family + Family + Family + Family + Family + Family + Family,
        Family + Family + Family + Family + Family + Family + Family + Family + Family + Family + Family + Family)]
    // A letter keeps four of its marks, and a direction override is dropped.
    [InlineData("\u202Ee\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301x", "e\u0301\u0301\u0301\u0301x")]
    public void ANameIsStoredWithinItsLimitsAndShownAsPlainText(string typed, string stored)
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        game.Open("NameChange");
        // Submitting before anything is typed must leave the form usable for the real name that
        // follows.
        game.Tap("SubmitInputName");
        game.Type("InputField", typed);
        game.Tap("SubmitInputName");
        game.Settle();
        Assert.False(game.Host.IsTextInputOn);

        game.RestartAndLogIn();
        game.Open("Profile");
        // The label has to contain as many characters as the name itself. For the name with bold
        // tags that is 3 + 2 + 4 = 9, so the tags are shown and not taken as formatting.
        Assert.Equal(Characters.Split(stored).Count(), game.Shown.OfType<Label>().Single(label => label.Text == stored).Length);
    }

    [Fact]
    public void AnEmptyNameIsRefusedAndASubmittedOneClosesTheFormUntilThePageOpensAgain()
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        string before = PlayerData.displayName;
        game.Open("NameChange");
        // Typing and then clearing makes sure that the field's current content is judged, not an
        // earlier one.
        game.Type("InputField", "タマ");
        game.Type("InputField", "");
        game.Tap("SubmitInputName");
        Assert.Equal((Sound.Close, true, 0),
            (game.LastSound, game.CanTap("InputField"), game.Backend.Count(BackendCall.UpdateDisplayName)));

        // A single blank is not empty, so it is accepted, and both controls close until the page
        // is opened again.
        game.Type("InputField", " ");
        game.Tap("SubmitInputName");
        Assert.Equal((Sound.Tap, false, false), (game.LastSound, game.CanTap("InputField"), game.CanTap("SubmitInputName")));
        game.Open("NameChange");
        Assert.True(game.CanTap("InputField") && game.CanTap("SubmitInputName"));
        game.Settle();
        game.RestartAndLogIn();
        Assert.NotEqual(before, PlayerData.displayName);
        Assert.Equal(" ", PlayerData.displayName);
    }

    /// <summary>
    /// Without the globe the tap on theme04 is refused and theme01 stays stored.
    /// </summary>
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
        // The position counts from zero, so 1001 is shown as rank 1,002 and takes the ending nd.
        PlayerData.leaderboardPosition = 1001;
        game.Open("Profile");
        game.Tap("Copy");

        Assert.All(["Player Name : Not set", "Ranking : 1,002nd", "Rate : 1,000"], text => Assert.Contains(text, game.Texts));
        Assert.Equal(PlayerData.playerId, game.Host.Clipboard);
    }
}
