using System.Text.Json.Serialization;

namespace PebbleCat.Services;

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UseStringEnumConverter = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(CatalogFile))]
[JsonSerializable(typeof(Order))]
[JsonSerializable(typeof(Reminder[]))]
internal sealed partial class ServiceJson : JsonSerializerContext;
