/*
 * Turns the game's records into JSON text and back, using the serializer metadata generated from
 * the attributes below. Write and Read look the type up in the shared Default context by
 * typeof(T), so a record type must be listed there, or be reachable from a listed one, or both
 * throw at run time. Read also refuses nulls that the serializer would let through.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using static PebbleCat.Game.PlayerData;

namespace PebbleCat.Game;

/// <summary>The stored form of the records. A missing member keeps its default and an unknown one is ignored.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(List<CatData>))]
[JsonSerializable(typeof(List<StageData>))]
[JsonSerializable(typeof(List<VipStageData>))]
[JsonSerializable(typeof(List<MailData>))]
[JsonSerializable(typeof(OtherData))]
[JsonSerializable(typeof(List<UserCatData>))]
[JsonSerializable(typeof(List<UserMagicStoneData>))]
[JsonSerializable(typeof(List<GemHistoryData>))]
[JsonSerializable(typeof(List<SugorokuData>))]
[JsonSerializable(typeof(List<GachaData>))]
[JsonSerializable(typeof(List<HelmetData>))]
[JsonSerializable(typeof(RedecorateData))]
[JsonSerializable(typeof(UserOtherData))]
[JsonSerializable(typeof(StorePurchase))]
[JsonSerializable(typeof(PayloadData))]
[JsonSerializable(typeof(JsonData))]
[JsonSerializable(typeof(List<PurchaseValidation>))]
[JsonSerializable(typeof(Takeover))]
public sealed partial class RecordJson : JsonSerializerContext
{
    public static string Write<T>(T record) => JsonSerializer.Serialize(record, typeof(T), Default);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json) where T : class
    {
        var record = JsonSerializer.Deserialize(json, typeof(T), Default);
        // RespectNullableAnnotations checks members, not the root value or list elements, so the
        // texts null and [null] are caught here. IEnumerable is covariant, so a List of any record
        // class matches.
        if (record is null || (record is IEnumerable<object?> list && list.Contains(null)))
            throw new JsonException("A stored record is null.");
        return (T)record;
    }
}
