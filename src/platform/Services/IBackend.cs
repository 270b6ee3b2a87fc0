namespace PebbleCat.Platform;

/// <summary>
/// The keeper of accounts, player data, currencies and the leaderboard. Each request is all or nothing,
/// and is answered through exactly one of its two callbacks.
/// </summary>
public interface IBackend
{
    bool IsReachable { get; }

    /// <summary>Where the accounts are kept, as the player would look for it: for a database, its file.</summary>
    string Location { get; }

    /// <summary>The account that requests act on, read at the moment a request is made.</summary>
    BackendSession? Session { get; set; }

    /// <summary>
    /// Looks an account up, or creates it. This does not change <see cref="Session"/>: the caller adopts
    /// the result's session once it is content with the account.
    /// </summary>
    void Login(LoginRequest request, Action<LoginResult> done, Action<BackendError> failed);

    void UpdateUserData(UserDataUpdate update, Action done, Action<BackendError> failed);

    void UpdateStatistic(string name, int value, Action done, Action<BackendError> failed);

    /// <summary>Best first, centred on the player. A player without the statistic gets the foot of the board.</summary>
    void GetLeaderboardAroundPlayer(
        string statistic, int maxCount, Action<IReadOnlyList<LeaderboardEntry>> done, Action<BackendError> failed);

    void UpdateDisplayName(string displayName, Action done, Action<BackendError> failed);

    void UpdateAvatarUrl(string avatarUrl, Action done, Action<BackendError> failed);

    void AddCurrency(string currency, int amount, Action done, Action<BackendError> failed);

    void SubtractCurrency(string currency, int amount, Action done, Action<BackendError> failed);

    void GetCatalog(Action<IReadOnlyList<CatalogItem>> done, Action<BackendError> failed);

    void PurchaseItem(ItemPurchase purchase, Action done, Action<BackendError> failed);

    /// <summary>Checks a store receipt and credits its product. The order stays open until a save closes it.</summary>
    void ValidatePurchase(PurchaseValidation validation, Action<OpenOrder> done, Action<BackendError> failed);
}
