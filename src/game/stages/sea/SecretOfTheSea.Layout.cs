/*
 * Builds the sea stage's page and, over it, the popup that lists what raises its three values.
 * Both read the same SeaConditions object, whose conditions are judged once when it is created, so
 * the figures and the check marks agree but don't follow later changes while the screen is open.
 */
namespace PebbleCat.Game;

public sealed partial class SecretOfTheSea
{
    const string PlaysIcon = "Images/Common/calendar";

    static readonly Color MetColor = new(216, 100, 113);

    readonly Label numberOfPlaysMessageObject;
    readonly PillButton puzzleButtonObject;
    readonly Popup conditionPopupObject;

    /// <summary>
    /// The constructor reads conditions, so that object must exist before this body runs. By its
    /// base values and lists, the ★3 rate shown runs from 3 to 10%, the ★4 rate from 1 to 6% and
    /// the plays per day from 1 to 4.
    /// </summary>
    public SecretOfTheSea() => Add(
        Page.Plain(Tr("海の秘密", "Secret of the Sea"), CloseModal, Ui.Column(26 + SafeAreaAdjuster.addedHeight / 9,
            Ui.Picture("Images/StageSelect2/theme07").With(
                Ui.Text(Tr("珍しいネコが\n海の底で待っている", "Rare cats are waiting\nunder the sea"),
                    TextStyle.Outlined.Sized(48).Left, 520, 140)
                    .At(-176, IsJapanese ? 24 : 0),
                Ui.Text("Secret of the Sea", TextStyle.Small.Colored(Palette.DeepTeal).Left, 520)
                    .At(-176, -72).ShownIf(IsJapanese)),
            Ui.Card(960, 380).With(Ui.Column(10,
                Value(Sample("sr001", Rarity.SuperRare),
                    Tr("★3ネコ出現率：", "★3 Cat appearance rate：") + $"{conditions.SuperRarePercent.Value}%"),
                Value(Sample("ur001", Rarity.UltraRare),
                    Tr("★4ネコ出現率：", "★4 Cat appearance rate：") + $"{conditions.UltraRarePercent.Value}%"),
                Value(Ui.Picture(PlaysIcon, 72), Tr(
                    $"1日のプレイ可能回数：{conditions.PlaysPerDay.Value}回",
                    $"Number of playable times per day：{conditions.PlaysPerDay.Value}")),
                Ui.Text(Tr($"現在のガチャを回した回数：{conditions.DrawCount}回",
                    $"Number of times the gacha has been pulled：{conditions.DrawCount}"), TextStyle.Small, 900, 52))),
            new PartyPanel(),
            Ui.Column(10,
                numberOfPlaysMessageObject = Ui.Text("", TextStyle.Outlined.Sized(42), 960),
                Ui.Row(30,
                    Ui.Button(Tr("アップ条件", "Conditions"), ConditionButton, 420, 130).WithIcon("Images/Common/level_up"),
                    puzzleButtonObject = Ui.MainButton(Tr("スタート", "Start"), PuzzleButton, 510, 150)))).At(0, -40))
            .On("Images/Stages/sea_backdrop"),

        conditionPopupObject = Ui.Popup(Tr("アップ条件", "Conditions"), 1000, 1520, Ui.Column(16,
            Section(Sample("sr001", Rarity.SuperRare), Tr("★3ネコ出現率 各+1%", "★3 rate: +1% each"), conditions.SuperRarePercent),
            Section(Sample("ur001", Rarity.UltraRare), Tr("★4ネコ出現率 各+1%", "★4 rate: +1% each"), conditions.UltraRarePercent),
            Section(Ui.Picture(PlaysIcon, 64), Tr("1日のプレイ可能回数 各+1回", "Plays per day: +1 each"), conditions.PlaysPerDay))
            .At(0, -16)).Closable(ClosePopup));

    static CatIcon Sample(string catId, string rarity) => new(catId, RarityLook.Of(rarity).Color, 72);

    /// <summary>
    /// The text box is 760 wide and centred at 50, so it starts at -330, clear of a 72 wide icon
    /// that ends at -354.
    /// </summary>
    static Node Value(Node icon, string text) => Ui.Well(900, 84).With(
        icon.At(-390, 0),
        Ui.Text(text, TextStyle.Strong.Sized(IsJapanese ? 44 : 36).Left, 760).At(50, 0));

    /// <summary>
    /// The headings promise +1 for each condition, which holds because Bonus counts the met ones; a
    /// different step there needs new headings. Heights are tight: sections of 7, 5 and 3 rows take
    /// 588, 444 and 300, which with two gaps of 16 makes 1364 of the popup's 1520. Another row adds
    /// 72.
    /// </summary>
    static Node Section(Node icon, string heading, SeaConditions.Bonus bonus) => Ui.Column(6,
        Ui.Box(890, 84, Palette.Teal, 28).With(icon.At(-392, 0), Ui.Text(heading, TextStyle.Light.Sized(40).Left, 760).At(44, 0)),
        Ui.Column(6, bonus.Conditions.Select(ConditionRow)));

    /// <summary>
    /// The picture, the label and its colour all hang on IsMet, so they must change together.
    /// </summary>
    static Node ConditionRow(SeaConditions.Condition condition) => Ui.Well(890, 66).With(
        Ui.Picture(condition.IsMet ? "Images/Common/check" : "Images/Common/lock", 48).At(-392, 0),
        Ui.Text(condition.Text, TextStyle.Small.Left, 610).At(-31, 0),
        (condition.IsMet
            ? Ui.Text(Tr("適応中", "OK"), TextStyle.Strong.Sized(38).Colored(MetColor), 150)
            : Ui.Text(Tr("未達成", "Not yet"), TextStyle.Small.Colored(Palette.FaintText), 150)).At(356, 0));
}
