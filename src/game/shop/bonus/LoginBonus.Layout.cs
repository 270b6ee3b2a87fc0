/*
 * Lays out the login bonus page: a stamp card in rows of four and three days, with today's present
 * below it when Today has one. The stamps are made first, as a field, and Days places each in its
 * slot, still hidden.
 */
namespace PebbleCat.Game;

public sealed partial class LoginBonus
{
    /// <summary>
    /// The formula gives each stamp a fixed tilt from -20 to 19 that looks random: day 1 gets -20,
    /// day 2 gets 53 % 40 - 20 = -7.
    /// </summary>
    readonly Image[] getObjects =
        [.. Card.Select((_, i) => Ui.Picture("Images/LoginBonus/stamp", 190).Turned(i * 53 % 40 - 20).Hidden())];

    public LoginBonus() => Add(Page.Plain("", CloseModal,
        Ui.Panel(1000, 1220).At(0, -80).With(
            Ui.Picture("Images/LoginBonus/card_header").At(Edge.Top, 0, 40)
                .With(Ui.Text(Tr("ログインボーナス", "Login Bonus"), TextStyle.Outlined.Sized(58), 620).At(0, -48)),
            Ui.Column(26, Days(0, 4), Days(4, 3)).At(0, 160),
            Today is { } reward ? Receipt(reward).At(0, -335) : null,
            Ui.Text(Tr("また明日も会いに来てね！", "Come back tomorrow for the next stamp!"), TextStyle.Small, 860).At(0, -520)))
        .On("Images/LoginBonus/backdrop"));

    /// <summary>
    /// Here first counts from 0 but targetDate from 1, hence i + 1 in the comparison. Card must
    /// hold an entry for each index asked for, up to 6.
    /// </summary>
    Node Days(int first, int count) => Ui.Row(8, Enumerable.Range(first, count).Select(i => Ui.Group(220, 310).With(
        Ui.Picture(Card[i].Tickets > 0 ? "Images/LoginBonus/slot_special" : "Images/LoginBonus/slot").At(0, 0),
        Ui.Picture(Card[i].Picture, 124),
        getObjects[i],
        Ui.Tag(Tr($"{i + 1}日目", $"Day {i + 1}"), i + 1 == targetDate ? Palette.Orange : Palette.Teal, 170).At(0, 122),
        Ui.Text($"×{Card[i].Amount}", TextStyle.Strong.Sized(42), 200).At(0, -134))));

    /// <summary>
    /// Tickets above 0 decides only the wording; the number shown is Amount in both cases.
    /// </summary>
    static Node Receipt(Reward reward) => Ui.Well(860, 250).With(
        Light.Rays(240).Tinted(Palette.Gold).Spinning().At(-290, 0),
        Ui.Picture(reward.Picture, 160).Pulsing().At(-290, 0),
        Ui.Text(Tr("今日のプレゼント", "Today's present"), TextStyle.Body.Colored(Palette.Teal), 540).At(120, 50),
        Ui.Text(reward.Tickets > 0 ? Tr($"VIPチケット ×{reward.Amount}", $"VIP ticket ×{reward.Amount}")
            : Tr($"コイン ×{reward.Amount}", $"Coins ×{reward.Amount}"), TextStyle.Strong.Sized(66), 540).At(120, -34));
}
