using System.Globalization;
using System.Text.Json;

namespace PebbleCat.Game;

// The keys under which the back end keeps a player's data, written and read side by side.
public static partial class PlayerData
{
    public const string UserOtherDataKey = "userOtherDataJson";

    /// <summary>What a private save writes: the common keys, and the list of each <see cref="SaveOption"/>.</summary>
    public static IReadOnlyDictionary<string, string> WritePrivateData(params IEnumerable<string> options)
    {
        var data = new OrderedDictionary<string, string>
        {
            ["coin"] = coin.ToString(CultureInfo.InvariantCulture),
            ["vipTicket"] = vipTicket.ToString(CultureInfo.InvariantCulture),
            ["billingAmount"] = billingAmount.ToString(CultureInfo.InvariantCulture),
            [UserOtherDataKey] = RecordJson.Write(userOtherData),
            ["userCatDataListJson"] = RecordJson.Write(userCatDataList),
            ["purchaseHistory"] = purchaseHistory,
            ["gemHistoryDataJson"] = RecordJson.Write(gemHistoryDataList),
        };
        if (options.Contains(SaveOption.MagicStone))
            data["userMagicStoneDataListJson"] = RecordJson.Write(userMagicStoneDataList);
        if (options.Contains(SaveOption.Sugoroku))
            data["sugorokuDataJson"] = RecordJson.Write(sugorokuDataList);
        if (options.Contains(SaveOption.Gacha))
            data["gachaDataJson"] = RecordJson.Write(gachaDataList);
        if (options.Contains(SaveOption.Helmet))
            data["helmetDataJson"] = RecordJson.Write(helmetDataList);
        data["collection01Flag"] = collection01Flag.ToString();
        data["collection02Flag"] = collection02Flag.ToString();
        return data;
    }

    public static IReadOnlyDictionary<string, string> WritePublicData() =>
        new Dictionary<string, string> { ["redecorateDataJson"] = RecordJson.Write(redecorateData) };

    /// <summary>An account's progress record, without loading the account; null if it has never saved.</summary>
    public static UserOtherData? PeekUserOtherData(LoginResult result) =>
        result.UserData.TryGetValue(UserOtherDataKey, out string? json) ? RecordJson.Read<UserOtherData>(json) : null;

    /// <summary>An absent key gives the default. An unreadable one throws, since a default would be saved over it.</summary>
    static void ReadUserData(IReadOnlyDictionary<string, string> data)
    {
        int Number(string key) =>
            data.TryGetValue(key, out string? text) ? Readable(key, () => int.Parse(text, CultureInfo.InvariantCulture)) : 0;
        bool Flag(string key) => data.GetValueOrDefault(key) == bool.TrueString;
        T Record<T>(string key) where T : class, new() =>
            data.TryGetValue(key, out string? json) ? Readable(key, () => RecordJson.Read<T>(json)) : new();

        coin = Number("coin");
        vipTicket = Number("vipTicket");
        billingAmount = Number("billingAmount");
        userCatDataList = Record<List<UserCatData>>("userCatDataListJson");
        userMagicStoneDataList = Record<List<UserMagicStoneData>>("userMagicStoneDataListJson");
        userOtherData = Record<UserOtherData>(UserOtherDataKey);
        purchaseHistory = data.GetValueOrDefault("purchaseHistory", "");
        gemHistoryDataList = Record<List<GemHistoryData>>("gemHistoryDataJson");
        redecorateData = Record<RedecorateData>("redecorateDataJson");
        sugorokuDataList = Record<List<SugorokuData>>("sugorokuDataJson");
        gachaDataList = Record<List<GachaData>>("gachaDataJson");
        helmetDataList = Record<List<HelmetData>>("helmetDataJson");
        collection01Flag = Flag("collection01Flag");
        collection02Flag = Flag("collection02Flag");
    }

    static T Readable<T>(string key, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception fault) when (fault is FormatException or OverflowException or JsonException)
        {
            throw new UnreadableRecordException(key, fault);
        }
    }
}

/// <summary>A stored record of the player's holds a value that this game cannot read. It is left as it is.</summary>
public sealed class UnreadableRecordException(string key, Exception inner)
    : Exception($"The stored record \"{key}\" cannot be read: {inner.Message}", inner);
