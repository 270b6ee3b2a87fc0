namespace PebbleCat.Game;

/// <summary>A screen that sells through <see cref="BackendController.Buy"/>.</summary>
public interface IPurchaseReceiver
{
    /// <summary>
    /// Grants the goods and asks for a private save, both before it returns: that save closes the order. A purchase that
    /// was cut short arrives just after the screen next opens, with no button pressed.
    /// </summary>
    void PurchaseResult(string productId);

    /// <summary>The purchase was cancelled or has failed.</summary>
    void HideLodingSpinner();
}

/// <summary>A screen that calls <see cref="AdController.ShowRewardedAd"/>.</summary>
public interface IRewardReceiver
{
    void RewardResult();

    /// <summary>The ad was closed before its reward was earned. The music is still stopped.</summary>
    void RewardError();
}
