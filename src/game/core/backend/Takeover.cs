using System.Text.Json;

namespace PebbleCat.Game;

/// <summary>
/// A claim of an account, or the cancel of this device's own transfer, from the moment that it took the account's turn
/// until the save that clears the transfer password has landed. It is kept on the device before the device switches to the
/// account, so that a device stopped in between finishes the switch at its next start; or, if another device has taken the
/// turn since, goes back to what it had.
/// </summary>
public sealed class Takeover
{
    /// <summary>The local key that holds it.</summary>
    public const string Key = "DataTransferTakeover";

    public string customId = "";
    public string playerId = "";
    public string token = "";

    /// <summary>True for a claim of another device's account, false for a cancel of this device's transfer.</summary>
    public bool claimFlag;

    /// <summary>The local keys that the switch changes, as they were before it; null for a key that was absent.</summary>
    public Dictionary<string, string?> before = [];

    /// <summary>The keys of the switch: the login id and this device's own pending transfer.</summary>
    public static readonly string[] SwitchedKeys =
        [BackendController.CustomIdKey, BackendController.DataTransferKey, BackendController.TransferMarkKey];

    public BackendSession Session => new(playerId, token);

    /// <summary>Keeps the takeover of this turn on the device, with the keys as they stand.</summary>
    public static Takeover Record(string customId, BackendSession turn, bool claimFlag)
    {
        var takeover = new Takeover
        {
            customId = customId,
            playerId = turn.PlayerId,
            token = turn.Token,
            claimFlag = claimFlag,
            before = SwitchedKeys.ToDictionary(key => key, key => LocalStore.HasKey(key) ? LocalStore.GetString(key) : null),
        };
        LocalStore.SetString(Key, RecordJson.Write(takeover));
        return takeover;
    }

    /// <summary>The takeover that this device has not finished, if any. One that cannot be read is let go.</summary>
    public static Takeover? Recorded()
    {
        if (!LocalStore.HasKey(Key))
            return null;
        try
        {
            return RecordJson.Read<Takeover>(LocalStore.GetString(Key));
        }
        catch (JsonException fault)
        {
            Log.Error(fault.Message);
            LocalStore.DeleteKey(Key);
            return null;
        }
    }

    /// <summary>Whether it is still the one on the device; a later takeover has a turn of its own.</summary>
    public bool IsRecorded => Recorded()?.token == token;

    /// <summary>Lets it go, once its save has landed.</summary>
    public void Forget()
    {
        if (IsRecorded)
            LocalStore.DeleteKey(Key);
    }

    /// <summary>Puts the keys back as they were before the switch, and then lets it go.</summary>
    public void Undo()
    {
        // It goes last, so that a device stopped half way undoes the rest at its next start.
        foreach (string key in SwitchedKeys)
        {
            if (before.GetValueOrDefault(key) is { } value)
                LocalStore.SetString(key, value);
            else
                LocalStore.DeleteKey(key);
        }
        LocalStore.DeleteKey(Key);
    }
}
