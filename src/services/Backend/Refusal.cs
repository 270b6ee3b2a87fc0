namespace PebbleCat.Services;

/// <summary>Turns a request down and undoes whatever it had written.</summary>
internal sealed class Refusal(BackendErrorCode code, string message) : Exception(message)
{
    public BackendError Error => new(code, Message);
}
