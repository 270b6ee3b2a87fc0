namespace PebbleCat.Platform;

public enum BackendErrorCode
{
    InvalidRequest = 1000,
    AccountNotFound = 1001,
    NotSignedIn = 1002,

    /// <summary>Another copy of the game has logged in to the account since this one did.</summary>
    SessionEnded = 1003,

    /// <summary>The account's data is no longer what the request was made on.</summary>
    DataChanged = 1004,
    InsufficientFunds = 1100,
    ItemNotFound = 1101,
    WrongPrice = 1102,
    InvalidReceipt = 1200,
    ReceiptAlreadyUsed = 1201,
    UnknownReward = 1300,
    Unreachable = 1500,

    /// <summary>The database or the title data cannot be read or written.</summary>
    StorageFailure = 1501,
}

public sealed record BackendError(BackendErrorCode Code, string Message)
{
    /// <summary>The request was never judged, so sending it again may succeed.</summary>
    public bool IsTransient =>
        Code is BackendErrorCode.Unreachable or BackendErrorCode.StorageFailure or BackendErrorCode.NotSignedIn;

    /// <summary>For a storage failure whose cause is known, and for an unknown login id: the database's file.</summary>
    public string? File { get; init; }

    /// <summary>What is wrong with <see cref="File"/>, when the failure lies with it.</summary>
    public StorageProblem? Problem { get; init; }

    /// <inheritdoc cref="StorageFault.Number"/>
    public int? StorageNumber { get; init; }

    public static BackendError From(StorageFault fault) => new(BackendErrorCode.StorageFailure, fault.Message)
    {
        File = fault.File,
        Problem = fault.Problem,
        StorageNumber = fault.Number,
    };

    /// <summary>The storage fault that this failure tells of, when it lies with a file.</summary>
    public StorageFault? AsStorageFault() =>
        Problem is { } problem && File is { } file ? new StorageFault(problem, file, Message) { Number = StorageNumber } : null;

    public override string ToString() => $"{Code} ({(int)Code}): {Message}";
}
