namespace PebbleCat.Tests;

/// <summary>The player's own files failing under the game: each ends at the title, saying which file and why.</summary>
public sealed class StorageTests
{
    [Fact]
    public void ADeviceFileThatCannotBeWrittenEndsThePlayAsAFailedSaveDoes()
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame);
        game.Edit(() => PlayerData.AddGem("free", 5000, 0));
        game.Open("Shop");
        // Every write of device.json begins with this draft.
        string draft = Path.Combine(game.DataFolder, "device.json.tmp");
        Directory.CreateDirectory(draft);

        game.Tap("limited02");
        game.Tap("Recruit");
        game.WaitForScene("Title2");
        game.WaitUntil(() => game.ShowsUnbroken($"{Path.Combine(game.DataFolder, "device.json")}is read-only"));
        game.Tap("CloseStorageErrorPopup");
        Assert.False(game.Shows("device.json"));

        Directory.Delete(draft);
        game.Settle();
        game.RestartAndLogIn();
        Assert.Equal(1, PlayerData.GetUserCatDataByCatId(LimitedCat.CatId)?.count);
    }

    [Fact]
    public void AnUnreadableKeyIsToldOnceWithWhereItsFilesWereKept()
    {
        using var game = GameDriver.SignedIn(Accounts.New);
        File.WriteAllText(Path.Combine(game.DataFolder, "device.json"), "{\"CustomId\": \"ab");
        File.WriteAllText(Path.Combine(game.DataFolder, "device.json.bak"), "\0\0\0");
        game.Restart();

        game.WaitUntil(() => game.ShowsUnbroken("The ID of your earlier account could not be read." +
            $"The damaged files have been kept as{Path.Combine(game.DataFolder, "device.json.damaged1")}" +
            Path.Combine(game.DataFolder, "device.json.bak.damaged1")));
        game.Tap("CloseLostKeyPopup");
        game.Open("Title2");
        Assert.False(game.Shows("could not be read"));
    }

    [Fact]
    public void SavesIntoADeletedDatabaseFailAndNoNewOneIsMade()
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        game.Open("Settings");
        File.Delete(game.BackendFile);

        Main.backendController.savePrivateData(null);
        game.WaitForScene("Title2");
        game.WaitUntil(() => game.ShowsUnbroken($"{Path.GetFullPath(game.BackendFile)}was deleted while the game ran"));
        game.Tap("CloseStorageErrorPopup");
        game.Tap("OnClick");
        game.WaitForScene("Title2");
        Assert.False(File.Exists(game.BackendFile));
    }
}
