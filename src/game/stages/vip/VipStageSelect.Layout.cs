/*
 * Builds the VIP page and its four popups, and keeps the controls that the other half of the class
 * updates. The list shows the stages up to the first uncleared one, and each item reports its
 * stage to Choose. Choose then fills in the confirmation and alert texts, which are empty until
 * that point. Ticket numbers and odds are written once, during construction.
 */
namespace PebbleCat.Game;

public sealed partial class VipStageSelect
{
    /// <summary>
    /// These must be direct children of the screen, because ShowDialog finds popups only among its
    /// own children.
    /// </summary>
    readonly Popup confirmationModalObject, autoModalObject, alertPopup, probabilityPopup;
    readonly PillButton autoButtonObject, startButtonObject;
    /// <summary>
    /// Blank when built. Choose fills the refusals and the alert, and SetAutoCount fills the count.
    /// </summary>
    readonly Label autoButtonMessageObject, startButtonMessageObject, autoCountObject, alertMessageObject;

    public VipStageSelect()
    {
        // Stages count as new when their id sorts after the highest cleared one. With "stage1003"
        // cleared and the ids in rising order, 1001 to 1004 are listed.
        var stageIds = Course.Unlocked(PlayerData.vipStageDataList.Select(stage => stage.stageId), VipStage.IsNew);
        var list = StageLook.List(
            stageIds, VipStageSelectItem.Height, id => new VipStageSelectItem(VipStage.Of(id), Choose), top: 156);
        // This row is added to the list's content, not to the page. The extra 156 passed as top
        // above keeps room for it over the newest item, so the two must change together.
        list.Content.Add(Ui.Row(30,
            Ui.Card(500, 112, radius: Shape.Round).With(TicketCount()),
            Ui.Button(Tr("出現率", "Cat odds"), OpenProbabilityPopup, 430, 120).WithIcon("Images/Common/info")).At(0, -226));

        // The page is added before the popups as their sibling. The popups for confirmation and
        // auto-play share CloseModal with the page, which works out from the visible popup what to
        // close.
        Add(Page.Plain(Tr("VIPステージ", "VIP Stages"), CloseModal, list).On(VipStage.Backdrop),

            confirmationModalObject = Ui.Popup("VIP", 980, 900,
                Light.Rays(340).Tinted(Palette.Gold).Spinning().At(0, 230),
                Ui.Picture(Money.VipTicket, 240).At(0, 230),
                Ui.Text(Tr("クリアするとVIPチケットを1枚消費します", "Clearing the stage spends one VIP ticket."), TextStyle.Body, 880).At(0, 44),
                TicketLine().At(0, -70),
                autoButtonObject = Ui.Button(Tr("オート", "Auto"), AutoModal, 420, 136)
                    .WithIcon("Images/Home/collection06").At(-226, -250),
                startButtonObject = Ui.MainButton(Tr("スタート", "Start"), GameStart, 420, 136).At(226, -250),
                autoButtonMessageObject = Refusal().At(-226, -356),
                startButtonMessageObject = Refusal().At(226, -356)).Closable(CloseModal),

            autoModalObject = Ui.Popup(Tr("オートプレイ", "Auto-play"), 980, 900,
                Ui.Text(Tr("何回プレイしますか？\n1回につきVIPチケットを1枚消費します", "How many runs?\nEach spends one VIP ticket."),
                    TextStyle.Body, 880, 130).At(0, 290),
                Ui.Row(28,
                    Ui.PictureButton("Images/Common/decrement", Decrement),
                    Ui.Box(260, 170, Color.White, 36, Ui.LineWidth).With(
                        autoCountObject = Ui.Text("", TextStyle.Strong.Sized(104), 220)),
                    Ui.PictureButton("Images/Common/increment", Increment)).At(0, 110),
                Ui.Tappable(Max, Ui.Picture("Images/Common/max", 112)
                    .With(Ui.Text("MAX", TextStyle.Outlined.Sized(34), 120).At(0, -56))).At(366, 110),
                TicketLine().At(0, -70),
                Ui.MainButton(Tr("オート開始", "Start auto-play"), AutoStart, 560, 140).At(0, -280)).Closable(CloseModal),

            alertPopup = Ui.Popup(Tr("ネコパワー不足", "Not Enough Power"), 980, 900, Ui.Column(40,
                Ui.Picture("Images/Common/power", 180),
                Ui.Text(Tr("推奨ネコパワーに届いていません。\nそれでも挑戦しますか？", "Your party is weak for this stage.\nTry it anyway?"),
                    TextStyle.Body, 900, 130),
                Ui.Well(820, 150).With(alertMessageObject = Ui.Text("", TextStyle.Strong.Sized(42), 780, 130)),
                Ui.Row(36, Ui.QuietButton(Tr("やめる", "Pass"), Pass), Ui.MainButton(Tr("挑戦する", "Challenge"), Challenge)))
                .At(0, -10)),

            probabilityPopup = Ui.Popup(Tr("ネコの出現率", "Cat Odds"), 940, 960, Ui.Column(16,
                Ui.Column(16, OddsRow(Rarity.UltraRare), OddsRow(Rarity.SuperRare), OddsRow(Rarity.Rare), OddsRow(Rarity.Normal)),
                Ui.Text(Tr("初めてのクリアでは、必ず★3のネコに出会えます", "Your very first clear always brings a ★3 cat."),
                    TextStyle.Small, 840, 110)).At(0, -30)).Closable(CloseProbabilityPopup));
    }

    /// <summary>
    /// Makes a fresh node on each call, as the count appears in the list and in two popups. The
    /// text does not follow later changes to the ticket number.
    /// </summary>
    static PriceTag TicketCount() => new(Money.VipTicket, $"×{PlayerData.vipTicket}", TextStyle.Strong.Sized(60));

    /// <summary>
    /// Called once for the confirmation and once for auto-play, so each popup has its own line.
    /// </summary>
    static Node TicketLine() => Ui.Well(700, 120).With(
        Ui.Row(20, Ui.Text(Tr("所持チケット", "Your tickets"), TextStyle.Body, 290), TicketCount()));

    /// <summary>
    /// One stands under each button of the confirmation and stays empty while that button may be
    /// used.
    /// </summary>
    static Label Refusal() => Ui.Text("", TextStyle.Small.Colored(Palette.Red), 440);

    static Node OddsRow(string rarity)
    {
        // The star count chooses the percentage: three stars read index 2 of the VIP table. A
        // rarity whose stars fall outside the table would throw here.
        var look = RarityLook.Of(rarity);
        return Ui.Well(800, 150).With(
            look.Badge(400).At(-160, 0),
            Ui.Text($"{RescueDraw.VipPercents[look.Stars - 1]}%", TextStyle.Strong.Sized(68).Right, 240).At(220, 0));
    }
}
