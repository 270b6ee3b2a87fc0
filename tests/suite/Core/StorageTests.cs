/*
 * Makes the game's files fail in real ways, by blocked writes, a full or read-only disk, damage,
 * deletion and a foreign lock, and checks the message on the title and what is kept. Tests bring
 * the game to a known screen, cause the fault, trigger a read or write, and wait for the popup.
 * Most then remove the fault or reopen the title, to see that play goes on or that the message is
 * not repeated.
 */
using Microsoft.Data.Sqlite;

namespace PebbleCat.Tests;

/// <summary>The player's own files failing under the game: each ends at the title, saying which file and why.</summary>
public sealed class StorageTests
{
    /// <summary>
    /// The sentences stand without a space between them, as in the other texts given to
    /// ShowsUnbroken.
    /// </summary>
    const string Tail = " and cannot be written.Please make it writable.The file has been kept as it is.";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADeviceFileThatCannotBeWrittenEndsThePlayOnceItsSavesHaveLanded(bool saveFails)
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame);
        // Gems to pay for the cat that is recruited below.
        game.Edit(() => PlayerData.AddGem("free", 5000, 0));
        game.Open("Shop");
        // Every write of device.json begins with this draft.
        string draft = Path.Combine(game.DataFolder, "device.json.tmp");
        // A directory in the draft's place cannot be opened as a file, so writing device.json
        // fails until it is deleted.
        Directory.CreateDirectory(draft);
        // As on a busy disk, the save is still out when the game finds that device.json failed.
        game.Backend.Delay(BackendCall.UpdateUserData, 1);
        // No number of times is given, so the save goes on failing until the retries are given up.
        if (saveFails)
            game.Backend.Fail(BackendCall.UpdateUserData);

        // The new cat's mark goes to device.json, and the save of the cat and its price to the database.
        game.Tap("limited02");
        game.Tap("Recruit");
        game.WaitForScene("Title2");
        if (saveFails)
        {
            // Not a word of a save that is still being retried.
            game.Step();
            Assert.False(game.Shows("saved in"));
            game.WaitForText("Your data could not be read or saved.");
            game.Tap("ColseErrorPopup");
        }
        else
        {
            // The device file's failure is told only now that the save has landed, so the message
            // can name the database as holding the play.
            game.WaitUntil(() => game.ShowsUnbroken($"{Path.Combine(game.DataFolder, "device.json")}is read-only" +
                $"{Tail}Your play up to here is saved in{Path.GetFullPath(game.BackendFile)}"));
            game.Tap("CloseStorageErrorPopup");
        }
        Assert.False(game.Shows("device.json"));

        Directory.Delete(draft);
        game.Backend.Heal();
        game.Settle();
        game.RestartAndLogIn();
        // The cat exists only if its save landed. With failing saves it must be gone after the
        // restart, as the message then promised nothing.
        Assert.Equal(saveFails ? null : 1, PlayerData.GetUserCatDataByCatId(LimitedCat.CatId)?.count);
    }

    [SmallDiskFact]
    public void AFullDiskUnderTheDeviceFileIsToldAsOneAndThePlayGoesOnOnceThereIsRoom()
    {
        using var disk = new SmallDisk();
        using var elsewhere = new TempFolder();
        // The database lies on another disk, so only device.json runs out of room.
        string backend = elsewhere.PathOf("backend.db");
        using var game = GameDriver.SignedIn(Accounts.Beginner, new Setup { DataFolder = disk.FullPath, BackendFile = backend });
        game.Open("Settings");
        disk.Fill();

        game.Tap("Bgm");
        game.WaitForScene("Title2");
        game.WaitUntil(() => game.ShowsUnbroken($"{disk.PathOf("device.json")}could not be saved: the disk is full." +
            $"Please make room on it.The file has been kept as it is.Your play up to here is saved in{backend}"));

        disk.MakeRoom();
        game.Tap("CloseStorageErrorPopup");
        game.Tap("OnClick");
        game.WaitForScene("Home");
        // The switch was tapped while the write failed, so Off had to be held in memory and
        // written once there was room.
        Assert.Contains("\"Bgm\": \"Off\"", File.ReadAllText(disk.PathOf("device.json")));
    }

    /// <summary>A copy of a data folder on a disk that may only be read, given as the database to play on.</summary>
    /// <param name="whileOpen">Copied as the game ran, with the -wal and -shm files that SQLite keeps beside it.</param>
    [SmallDiskTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADatabaseOnAReadOnlyDiskIsToldByItsOwnName(bool whileOpen)
    {
        using var disk = new SmallDisk(kilobytes: 8192);
        using var folder = new TempFolder();
        using (GameDriver.SignedIn(Accounts.Beginner, new Setup { DataFolder = folder.FullPath }))
        {
            // The game is still running inside this block, so the -wal and -shm files are there to
            // copy; when it closes they go.
            if (whileOpen)
                CopyDatabase(folder.FullPath, disk.FullPath);
        }
        if (!whileOpen)
            CopyDatabase(folder.FullPath, disk.FullPath);
        // Checks the premise of the two rows: only the copy taken from the running game has the
        // side files.
        Assert.Equal(whileOpen, File.Exists(disk.PathOf("backend.db-shm")));
        // The copying has to be finished before this. The game is declared after the disk, so it
        // is disposed before the disk is unmounted.
        disk.MakeReadOnly();

        using var game = new GameDriver(new Setup { BackendFile = disk.PathOf("backend.db") });
        game.Tap("OnClick");
        game.WaitUntil(() => game.ShowsUnbroken($"{disk.PathOf("backend.db")}cannot be written, as its folder or" +
            "the disk it is on is read-only.Please make them writable.The file has been kept as it is."));
    }

    static void CopyDatabase(string from, string to)
    {
        // The pattern also takes the side files, whose names begin with the database's.
        foreach (string file in Directory.GetFiles(from, "backend.db*"))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    [Fact]
    public void AnUnreadableKeyIsToldOnceWithWhereItsFilesWereKept()
    {
        using var game = GameDriver.SignedIn(Accounts.New);
        // JSON cut off in the middle, and a backup of zero characters: neither can give the ID, so
        // the game must report both and set both aside.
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
        // SQLite by default creates a missing file on opening. Neither the failed save nor the
        // login after it may do so, or an empty database would take the lost one's place.
        Assert.False(File.Exists(game.BackendFile));
    }

    [Fact]
    public void ACopySignedOutElsewhereIsToldWhyItsNextLoginFailed()
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        game.Open("Settings");
        // The other login takes the turn, so this copy's next save is refused and leads to the
        // title.
        game.LogInFromAnotherCopy();
        Main.backendController.savePrivateData(null);
        game.WaitForScene("Title2");
        game.WaitUntil(() => game.Shows("This account is open elsewhere."));
        game.Tap("CloseOpenElsewherePopup");

        // Another program holds the database for longer than the login waits.
        using (var holder = new SqliteConnection($"Data Source={game.BackendFile};Pooling=False"))
        {
            holder.Open();
            new SqliteCommand("BEGIN EXCLUSIVE", holder).ExecuteNonQuery();
            game.Tap("OnClick");
            // The message must name the lock and not repeat that the account is open elsewhere.
            game.WaitUntil(() => game.ShowsUnbroken($"{Path.GetFullPath(game.BackendFile)}is held by another program"));
        }
        game.Tap("CloseStorageErrorPopup");
        game.Tap("OnClick");
        game.WaitForScene("Home");
    }
}
