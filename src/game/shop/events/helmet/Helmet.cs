/*
 * Gives out one cat for each accepted press of the find button. HelmetHunt.Obstacle judges from
 * the count so far and the player's data whether another may be had. If so, Take grants the cat,
 * raises the count, saves, and opens the result once Wallet.Settled has passed.
 */
namespace PebbleCat.Game;

/// <summary>The event that gives away five helmet cats as the player gets on. Its texts are Japanese in every language.</summary>
public sealed partial class Helmet : Screen
{
    public const string catId = "sr013";

    /// <summary>
    /// Must be set before the screen is constructed, because a field initialiser looks up
    /// helmetData by it.
    /// </summary>
    public static int eventNo;

    readonly PlayerData.HelmetData helmetData = FindOrAddRecord();

    string? Obstacle => HelmetHunt.Obstacle(helmetData.getCount, PlayerData.userOtherData);

    static PlayerData.HelmetData FindOrAddRecord()
    {
        var record = PlayerData.helmetDataList.FindLast(each => each.eventNo == eventNo);
        if (record is null)
            PlayerData.helmetDataList.Add(record = new() { eventNo = eventNo });
        return record;
    }

    void GetButton()
    {
        if (Obstacle is not null)
        {
            Sound.Refused.Play();
            return;
        }
        Sound.Tap.Play();
        Run(Take());
    }

    IEnumerable<Wait> Take()
    {
        loadingSpinnerObject.Show();
        // The cat and the count both change before the save is asked for, so neither is left out
        // of step.
        PlayerData.GrantCat(catId);
        helmetData.getCount++;
        Main.backendController.savePrivateData(SaveOption.Helmet);
        yield return Wallet.Settled;
        loadingSpinnerObject.Hide();
        // OpenCat chooses its texts as it runs, so the call itself has to go inside InJapanese.
        InJapanese(() => resultPopupObject.OpenCat(catId));
    }

    void OpenCatDetailPopup() => InJapanese(() => catDetailPopupObject.Open(catId));
}
