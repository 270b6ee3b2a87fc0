/*
 * Pays out and records one day's reward as soon as the screen starts, so closing it only leads on
 * to the next scene. Start reads the static targetDate, which must be set by then. It adds that
 * day's Card entry to PlayerData, notes the login and saves, and then reveals the stamps.
 */
namespace PebbleCat.Game;

/// <summary>The seven-day stamp card. Opening it grants the day's reward.</summary>
public sealed partial class LoginBonus : Screen
{
    /// <summary>The day of the card to grant, 1 to 7.</summary>
    public static int targetDate;

    static readonly Reward[] Card =
    [
        new(Coins: 300), new(Coins: 300), new(Tickets: 1),
        new(Coins: 300), new(Coins: 300), new(Tickets: 1),
        new(Tickets: 2),
    ];

    /// <summary>
    /// Day 3 reads index 2, one ticket. A day outside 1 to 7 gives null, which Start counts as no
    /// coins and no tickets.
    /// </summary>
    static Reward? Today => Card.ElementAtOrDefault(targetDate - 1);

    protected override void Start()
    {
        Sound.Reveal.Play();
        var player = PlayerData.userOtherData;
        if (player.gameProgress == GameProgress.TutorialCleared)
            player.gameProgress = GameProgress.AtHome;
        PlayerData.coin += Today?.Coins ?? 0;
        PlayerData.vipTicket += Today?.Tickets ?? 0;
        player.lastLoginBonusDate = PlayerData.loginDate;
        player.loginBonusDays++;
        Main.backendController.savePrivateData(null);

        foreach (var stamp in getObjects.Take(targetDate))
            stamp.Show();
        getObjects.ElementAtOrDefault(targetDate - 1)?.Scaled(0).Motion.ChangeLocalScale(2, 1);
    }

    static void CloseModal()
    {
        Sound.Close.Play();
        Main.LoadSceneHomeOrLoginBonus();
    }

    sealed record Reward(int Coins = 0, int Tickets = 0)
    {
        public string Picture => Tickets > 0 ? Money.VipTicket : Money.Coin;

        /// <summary>
        /// Each Card entry sets just one of the two, so the sum is the amount of whichever Picture
        /// shows.
        /// </summary>
        public int Amount => Coins + Tickets;
    }
}
