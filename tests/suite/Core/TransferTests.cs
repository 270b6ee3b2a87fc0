/*
 * Moves an account between an old and a new device and checks that it always ends with one owner,
 * also when a claim or cancel is cut short. Devices are folders of their own over one shared
 * database, so a GameDriver made with the same name continues on the same device. SetUpTransfer
 * leaves the old device waiting with a password, Claim takes the account from the new one, and
 * ResetPassword cancels on the device that set the transfer. PlayerData and LocalStore are read
 * statically, so the games run one after another, each disposed before the next starts.
 */
namespace PebbleCat.Tests;

public sealed class TransferTests : IDisposable
{
    const string Password = "Pebble42";

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AnAccountMovesAndTheOldDeviceStartsAfresh()
    {
        var (id, _) = SetUpTransfer();
        // The password may not stand in the database in the clear.
        Assert.DoesNotContain(Password,
            (string?)ServiceRig.Sql(folder.PathOf("shared.db"), "SELECT group_concat(value) FROM user_data"));

        // Fourteen days is still in time; fifteen is refused in a later test.
        using (var game = GameDriver.SignedIn(Accounts.New, Device("new", daysLater: 14)))
        {
            // Belongs to the new device's first account. It must be gone from memory once the
            // claimed account is loaded.
            PlayerData.displayName = "Previous";
            Claim(game, id, Password);
            game.Tap("ColseDataTransferSuccessPopup");
            game.Settle();
            Assert.Equal("", PlayerData.displayName);
            game.RestartAndLogIn();
            Assert.Equal((12_450, 1_200, ""), (PlayerData.coin, PlayerData.gem, PlayerData.userOtherData.transferPassword));
        }

        using var old = new GameDriver(Device("old", daysLater: 14));
        old.Tap("OnClick");
        // The account has been claimed meanwhile, so the cancel gives it up: the device returns to
        // the title and logs in under a new ID.
        old.Tap("ResetPassword");
        old.WaitForScene("Title2");
        old.LogIn();
        Assert.NotEqual(id, LocalStore.GetString("CustomId"));
        Assert.Equal((0, "false"), (PlayerData.coin, LocalStore.GetString("DataTransferFlag")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClaimCutShortBeforeItsSaveEndsWithOneOwner(bool claimerStartsFirst)
    {
        var (id, _) = SetUpTransfer();
        string ownId;
        using (var cutShort = GameDriver.SignedIn(Accounts.Beginner, Device("new", daysLater: 1)))
        {
            // Kept for the case where the claim is dropped and the device has to return to its own
            // account.
            ownId = LocalStore.GetString("CustomId");
            cutShort.Backend.Fail(BackendCall.UpdateUserData);
            Claim(cutShort, id, Password);
            // Success is shown before the save lands. Leaving the block now ends the game with the
            // claim known to the device alone.
            cutShort.WaitForText("Your data has been transferred");
        }

        // Whoever starts first settles the account. If the claimer does, it completes the claim;
        // if the old device does, its cancel stands and the claimer drops its claim.
        var claimer = claimerStartsFirst ? StartClaimer() : default;
        string oldDevicesId;
        using (var old = new GameDriver(Device("old", daysLater: 1)))
        {
            old.Tap("OnClick");
            old.Tap("ResetPassword");
            old.Settle();
            // Back at the title means that the old device has lost the account, recorded as an
            // empty ID. It is read before the restart, which logs in afresh.
            oldDevicesId = old.Scene == "Title2" ? "" : LocalStore.GetString("CustomId");
            old.RestartAndLogIn();
            Assert.Equal(claimerStartsFirst ? 0 : 12_450, PlayerData.coin);
        }
        if (!claimerStartsFirst)
            claimer = StartClaimer();

        // Claimer first: it holds the moved ID, and the old device has none. Old device first: the
        // claimer is back on its own ID and was told so.
        Assert.Equal(claimerStartsFirst ? (id, "", false) : (ownId, id, true), (claimer.Id, oldDevicesId, claimer.ToldDropped));
        // 12,450 coins mark the moved account and 300 the claimer's own.
        Assert.Equal(claimerStartsFirst ? 12_450 : 300, claimer.Coins);

        (string Id, bool ToldDropped, int Coins) StartClaimer()
        {
            using var game = new GameDriver(Device("new", daysLater: 1));
            game.Tap("OnClick");
            game.Wait(5);
            bool told = game.Shows("another device took the account");
            if (told)
                game.Tap("CloseClaimDroppedPopup");
            game.RestartAndLogIn();
            return (LocalStore.GetString("CustomId"), told, PlayerData.coin);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACancelCutShortBeforeItsSaveEndsWithOneOwner(bool oldDeviceStartsFirst)
    {
        var (id, _) = SetUpTransfer();
        using (var cutShort = new GameDriver(Device("old", daysLater: 1)))
        {
            cutShort.Tap("OnClick");
            // The login must be through before saves start to fail, so that only the cancel's save
            // is cut short.
            cutShort.Reach("ResetPassword");
            cutShort.Backend.Fail(BackendCall.UpdateUserData);
            cutShort.Tap("ResetPassword");
            // The device has already dropped its own mark of the transfer, but the save has not
            // landed when the game is disposed.
            cutShort.WaitUntil(() => !BackendController.IsTransferPending);
        }

        // Starting again lets the old device finish its cancel, after which the claim must fail.
        // Otherwise the claim finds the transfer still open and wins.
        if (oldDeviceStartsFirst)
        {
            using var old = new GameDriver(Device("old", daysLater: 1));
            old.Tap("OnClick");
            old.WaitForScene("LoginBonus");
            old.RestartAndLogIn();
            Assert.Equal((id, "", 12_450),
                (LocalStore.GetString("CustomId"), PlayerData.userOtherData.transferPassword, PlayerData.coin));
        }
        using (var claimer = GameDriver.SignedIn(Accounts.Beginner, Device("new", daysLater: 1)))
        {
            Claim(claimer, id, Password);
            claimer.WaitForText(oldDeviceStartsFirst ? "The transfer failed" : "Your data has been transferred");
            claimer.RestartAndLogIn();
            Assert.Equal(oldDeviceStartsFirst ? 300 : 12_450, PlayerData.coin);
        }
        if (!oldDeviceStartsFirst)
        {
            // Its cancel was the claimer's to beat: the device waits on its transfer screen again, and then starts afresh.
            using var old = new GameDriver(Device("old", daysLater: 1));
            old.Tap("OnClick");
            old.Tap("ResetPassword");
            old.WaitForScene("Title2");
            // Giving up the account removes the key, so the next login will start a new one.
            Assert.False(LocalStore.HasKey("CustomId"));
        }
    }

    [Fact]
    public void ACancelAfterTheAccountMovedOnLeavesTheNewDevicesTransferAlone()
    {
        var (id, _) = SetUpTransfer();
        using (var game = new GameDriver(Device("new", daysLater: 1)))
        {
            Claim(game, id, Password);
            game.Tap("ColseDataTransferSuccessPopup");
            game.WaitForScene("LoginBonus");
            // Marks the play made on the new device, so the end can show that the old device's
            // cancel did not touch it.
            game.Edit(() => PlayerData.coin = 500);
            // The same account now has a second transfer, set by its new owner, which the old
            // device must not take for its own.
            Submit(game, "Moved0n", "Moved0n");
            game.WaitForText("Valid until 2026/06/25");
        }

        using (var old = new GameDriver(Device("old", daysLater: 2)))
        {
            old.Tap("OnClick");
            old.Tap("ResetPassword");
            old.WaitForScene("Title2");
            old.LogIn();
            Assert.NotEqual(id, LocalStore.GetString("CustomId"));
            Assert.Equal(0, PlayerData.coin);
        }

        // The device that holds the account now can still cancel its own transfer, and has its play.
        using var holder = new GameDriver(Device("new", daysLater: 3));
        holder.Tap("OnClick");
        holder.Tap("ResetPassword");
        // The screen reopens in its first state once the cancel has been saved.
        holder.Reach("SettingButton");
        holder.RestartAndLogIn();
        Assert.Equal((id, 500, ""), (LocalStore.GetString("CustomId"), PlayerData.coin, PlayerData.userOtherData.transferPassword));
    }

    /// <summary>
    /// The last row has the new owner set a transfer of its own, so the account again carries a
    /// password that the old device did not set.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TheOldDeviceStartedWhileTheNewOnePlaysLeavesItsTurnAlone(bool markKept, bool movedOnAgain)
    {
        var (id, _) = SetUpTransfer();
        BackendSession newDevicesTurn;
        using (var game = new GameDriver(Device("new", daysLater: 1)))
        {
            Claim(game, id, Password);
            game.Tap("ColseDataTransferSuccessPopup");
            game.WaitForScene("LoginBonus");
            if (movedOnAgain)
            {
                Submit(game, "Moved0n", "Moved0n");
                game.WaitForText("Valid until 2026/06/25");
            }
            newDevicesTurn = game.Backend.Session!;
        }

        using var old = new GameDriver(Device("old", daysLater: 1));
        // A transfer set before devices kept a mark has only its flag.
        if (!markKept)
            LocalStore.DeleteKey(BackendController.TransferMarkKey);
        old.Tap("OnClick");
        old.WaitForScene("DataTransfer");
        old.Wait(0.5);
        // The screen offers only copying and cancelling, and shows no date, as the account is no
        // longer this device's to report on.
        Assert.Equal(["CopyButton", "ResetPassword"], old.Controls.Select(control => control.Name));
        Assert.False(old.Shows("Valid until"));
        // Null means that the save was accepted, so the new device still has its turn; a lost turn
        // would answer SessionEnded.
        Assert.Null(old.SaveFromAnotherCopy(newDevicesTurn, "coin", "600"));

        old.Tap("ResetPassword");
        old.WaitForScene("Title2");
        old.LogIn();
        Assert.NotEqual(id, LocalStore.GetString("CustomId"));
        // Asked again after the cancel and the fresh login, since either could have taken the
        // turn.
        Assert.Null(old.SaveFromAnotherCopy(newDevicesTurn, "coin", "700"));
    }

    [Fact]
    public void ACancelBeforeAnyClaimTakesTheTurnBackAndPlaysOn()
    {
        var (_, earlierTurn) = SetUpTransfer();
        using var game = new GameDriver(Device("old", daysLater: 1));
        game.Tap("OnClick");
        game.Tap("ResetPassword");
        game.Tap("SettingButton");
        // The cancel logs in and takes a new turn, so a save under the turn from before the
        // transfer is refused.
        Assert.Equal(BackendErrorCode.SessionEnded, game.SaveFromAnotherCopy(earlierTurn, "coin", "1")?.Code);

        game.Tap("CloseModal");
        game.WaitForScene("Menu");
        game.Restart();
        game.Tap("OnClick");
        game.WaitForScene("LoginBonus");
        // A save after the restart shows that the account is fully playable and not just readable.
        game.Edit(() => PlayerData.coin = 500);
        game.RestartAndLogIn();
        Assert.Equal((500, "", "false"),
            (PlayerData.coin, PlayerData.userOtherData.transferPassword, LocalStore.GetString("DataTransferFlag")));
    }

    [Fact]
    public void AFlagLeftBehindWithoutItsAccountOpensNoTransferScreen()
    {
        // As a device stands that stopped while it left a claimed account: its key is gone, its flag not yet.
        using var game = new GameDriver();
        LocalStore.SetString(BackendController.DataTransferKey, "true");
        game.Tap("OnClick");
        game.WaitForScene("Story");
        Assert.False(BackendController.IsTransferPending);
    }

    /// <summary>
    /// A password wrong only in its first letter's case, and the right one a day too late.
    /// </summary>
    [Theory]
    [InlineData("pebble42", 0)]
    [InlineData(Password, 15)]
    public void ARefusedTransferLeavesBothAccountsAsTheyWere(string password, int daysLater)
    {
        var (id, _) = SetUpTransfer();
        using var game = GameDriver.SignedIn(Accounts.Beginner, Device("new", daysLater));
        Claim(game, id, password);
        game.Tap("ColseDataTransferErrorPopup");
        // Goes to the device's own account if the refused claim changed nothing. The moved account
        // must still have its 12,450.
        game.Edit(() => PlayerData.coin = 7);
        // The values are sorted as text, which puts 12450 before 7.
        Assert.Equal("12450 7", ServiceRig.Sql(game.BackendFile,
            "SELECT group_concat(value, ' ' ORDER BY value) FROM user_data WHERE key = 'coin'"));
        game.RestartAndLogIn();
        Assert.Equal(7, PlayerData.coin);
    }

    [Fact]
    public void AnExpiredTransferCanBeCancelledEvenAfterAFailedTry()
    {
        SetUpTransfer();
        using var game = new GameDriver(Device("old", daysLater: 30));
        game.Tap("OnClick");
        game.WaitForScene("DataTransfer");
        game.Wait(0.5);
        Assert.Equal(["CopyButton", "ResetPassword"], game.Controls.Select(control => control.Name));

        // Only the first login fails, so the second tap shows that a failed cancel leaves the
        // transfer in a state that can be tried again.
        game.Backend.Fail(BackendCall.Login, times: 1);
        game.Tap("ResetPassword");
        game.Tap("CloseResetError");
        game.Tap("ResetPassword");
        game.Tap("SettingButton");
        game.RestartAndLogIn();
        Assert.Equal((12_450, "", "false"),
            (PlayerData.coin, PlayerData.userOtherData.transferPassword, LocalStore.GetString("DataTransferFlag")));
    }

    [Fact]
    public void OnlyAWellFormedPasswordTypedTwiceIsTaken()
    {
        using var game = GameDriver.SignedIn(Accounts.Beginner);
        (string, string)[] tries =
            [("abc12", "abc12"), ("abcdefg123456", "abcdefg123456"), ("abc-123", "abc-123"), ("abcdef", "ABCDEF")];
        foreach (var (first, second) in tries)
        {
            Submit(game, first, second);
            Assert.Equal((Sound.Refused, ""), (game.LastSound, PlayerData.userOtherData.transferPassword));
        }
    }

    [Fact]
    public void ADigestIsSaltedAndIsNotItselfThePassword()
    {
        string digest = TransferPassword.Digest(Password);
        // The salt makes two digests of one password differ, so they cannot be compared as
        // strings; Matches has to be used.
        Assert.NotEqual(digest, TransferPassword.Digest(Password));
        // Someone who has read the stored digest cannot enter it as the password, and an account
        // with no password set matches no empty entry.
        Assert.False(TransferPassword.Matches(digest, digest));
        Assert.False(TransferPassword.Matches("", ""));
        // A stored value that is the plain password matches too.
        Assert.True(TransferPassword.Matches(Password, Password));
    }

    /// <summary>
    /// The same name gives the same folder, so a device keeps its files between games. Days are
    /// counted from the default start and not from the last game, so calls may go forward in any
    /// steps.
    /// </summary>
    Setup Device(string name, int daysLater = 0) => new()
    {
        DataFolder = Directory.CreateDirectory(folder.PathOf(name)).FullName,
        BackendFile = folder.PathOf("shared.db"),
        Now = new Setup().Now.AddDays(daysLater),
    };

    /// <summary>Leaves the old device waiting, and answers the id that it copied and the turn that it held.</summary>
    (string Id, BackendSession Turn) SetUpTransfer()
    {
        using var game = GameDriver.SignedIn(Accounts.MidGame, Device("old"));
        Submit(game, Password, Password);
        game.WaitForText("Valid until 2026/06/24");
        game.Tap("CopyButton");
        // Both values are read before the using declaration disposes the game.
        return (game.Host.Clipboard, game.Backend.Session!);
    }

    /// <summary>
    /// Does not wait for an answer, so it serves both accepted and refused passwords; the caller
    /// checks which.
    /// </summary>
    static void Submit(GameDriver game, string password, string again)
    {
        game.Open("DataTransfer");
        game.Tap("SettingButton");
        game.Type("Password", password);
        game.Type("PasswordAgain", again);
        game.Tap("SubmitPassword");
    }

    /// <summary>
    /// Returns right after the tap. The caller waits for the success, the error or the text, and
    /// may set a backend failure beforehand.
    /// </summary>
    static void Claim(GameDriver game, string id, string password)
    {
        game.Tap("DataTransfer");
        game.Type("TransferId", id);
        game.Type("Password", password);
        game.Tap("DataTransferSubmit");
    }
}
