using System.Text.Json;
using System.Text.Json.Serialization;

namespace PebbleCat.Game;

/// <summary>A store receipt. Each layer holds the next as JSON text; field names are the JSON keys.</summary>
public sealed class StorePurchase
{
    [JsonIgnore] public PayloadData PayloadData = new();
    public string Store = "";
    public string TransactionID = "";
    public string Payload = "";

    /// <exception cref="JsonException">The receipt is malformed.</exception>
    public static StorePurchase FromJson(string json)
    {
        var purchase = RecordJson.Read<StorePurchase>(json);
        purchase.PayloadData = PayloadData.FromJson(purchase.Payload);
        return purchase;
    }
}

public sealed class PayloadData
{
    [JsonIgnore] public JsonData JsonData = new();
    public string signature = "";

    /// <summary>The signed text, which must reach the back end unchanged.</summary>
    public string json = "";

    public static PayloadData FromJson(string json)
    {
        var payload = RecordJson.Read<PayloadData>(json);
        payload.JsonData = RecordJson.Read<JsonData>(payload.json);
        return payload;
    }
}

public sealed class JsonData
{
    public string orderId = "";
    public string packageName = "";
    public string productId = "";
    public long purchaseTime;
    public int purchaseState;
    public string purchaseToken = "";
}
