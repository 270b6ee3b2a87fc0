/*
 * Builds the hub once, in the constructor, from the player's progress at that moment. Controls
 * that the rest of the class shows, badges or points at are kept in fields, and the helpers below
 * make the big mode buttons, the ticket count and the dock. Spare height on tall screens is shared
 * out through Extra, which feeds the sizes and offsets together, so a change to one height usually
 * means checking the others.
 */
namespace PebbleCat.Game;

public sealed partial class Home
{
    const float RowWidth = 1020, Gap = 18;

    readonly PillButton vipButtonObject, eventButtonObject;
    readonly HubIcon catListIconObject, yunaRoomIconObject, redecorateIconObject, mailIconObject;
    readonly Node eventNoticeObject;
    readonly Visitor visitor;
    readonly Spotlight tutorialAreaObject;
    readonly Popup vipNgPopupObject, thankYouPopupObject;

    public Home()
    {
        // On a screen with 120 of added height Extra is 10, which makes the dock 214 high. Half a
        // row is (1020 - 18) / 2 = 501.
        float dockHeight = 204 + Extra, halfWidth = (RowWidth - Gap) / 2;
        bool hasEvents = Player.HasCleared(EventCalendar.UnlockStage);

        // Built even while events are locked and the button is left out of the row, because
        // EventCheck sets the notice on it and Notice lists it among its pointers. The icon of
        // Yuna's room is likewise made before its stage is checked.
        eventButtonObject = Mode("event", Tr("イベント", "Events"), OpenEventModal, Palette.Green, halfWidth, 140);
        eventButtonObject.Face.Add(eventNoticeObject = Ui.Tag("NEW", Palette.Red, 130).At(halfWidth / 2 - 80, 56 + Extra / 2));
        vipButtonObject = Mode(IsVipOpen ? "vip" : "vip_stage_button_not_active", "VIP", OpenVipStageSelectModal,
            Palette.Violet, 380, 168);
        vipButtonObject.Active = IsVipOpen;
        // VIP can be open with no tickets left, once InducedVipFlag is marked, and then there is
        // no count to show.
        vipButtonObject.Face.Add(PlayerData.vipTicket == 0 ? null : TicketCount().At(176, 76 + Extra / 2));
        yunaRoomIconObject = new HubIcon("yuna_room", Tr("ユナの部屋", "Yuna"), OpenYunaRoomModal);

        // Later children are drawn over earlier ones, so the room comes first, and the visitor,
        // the spotlight and the popups come after the buttons they have to cover.
        Add(new RoomView(),
            redecorateIconObject = new HubIcon("redecorate", Tr("模様替え", "Decorate"), OpenRedecorateModal)
                .OnDisc().At(Edge.TopLeft, 100, -Header.Height - 116),
            mailIconObject = new HubIcon("mail", Tr("お知らせ", "News"), OpenMailModal) { HasBadge = HasUnreadMail }
                .OnDisc().At(Edge.TopRight, -100, -Header.Height - 116),
            new Header(),

            Ui.Column(Gap + Extra / 4,
                Ui.Row(Gap,
                    Mode("stage", Tr("ステージ", "Stages"), OpenStageSelectModal, Palette.Orange, RowWidth - Gap - 380, 168),
                    vipButtonObject),
                Ui.Row(Gap,
                    Mode("battle", Tr("バトル", "Battle"), OpenBattleModal, Palette.Red, hasEvents ? halfWidth : RowWidth, 140),
                    hasEvents ? eventButtonObject : null))
                .At(Edge.Bottom, 0, dockHeight + 183 + Extra * 1.6f),
            Dock(dockHeight,
                catListIconObject = new HubIcon("cats", Tr("ネコ", "Cats"), OpenCatListModal),
                Player.HasCleared(YunaRoomStage) ? yunaRoomIconObject : null,
                new HubIcon("reward", Tr("リワード", "Reward"), OpenRewardModal) { HasBadge = GetReward.IsReady },
                new HubIcon("shop", Tr("ショップ", "Shop"), OpenShopModal),
                new HubIcon("menu", Tr("メニュー", "Menu"), OpenMenuModal)),

            visitor = new Visitor(recruited: displayCatListBadge),
            tutorialAreaObject = new Spotlight(),
            vipNgPopupObject = Dialogs.Notice(Tr("VIPステージ", "VIP Stages"),
                Tr("VIPステージで遊ぶには\nVIPチケットが必要です。\nチケットはショップなどで手に入ります。",
                    "You need a VIP ticket\nto play the VIP stages.\nYou can get tickets in the shop."),
                CloseVipNgPopup, Money.VipTicket),
            thankYouPopupObject = Dialogs.Notice("Thank You!",
                "Thank you for playing!\nMany more cats are waiting for you.\nWe hope you enjoy meeting them.",
                CloseThankYouPopup, "Images/Home/cats"));
    }

    /// <summary>The share of a tall screen's room that each row of buttons gets.</summary>
    static float Extra => SafeAreaAdjuster.addedHeight / 12;

    /// <summary>The button of a way to play, its picture standing out over the upper edge.</summary>
    static PillButton Mode(string picture, string text, Action onTap, Color color, float width, float height)
    {
        var button = new PillButton(text, onTap, color, new(width, height + Extra));
        float side = height + Extra / 4;
        // The style must be sized before PreferredSize is read, or the width would be measured at
        // the wrong text size.
        button.Label.Style = button.Label.Style.Sized(height * 0.42f);
        float textWidth = button.Label.PreferredSize.X + 8;
        // Picture and label are centred as a pair: with the picture at -textWidth / 2 - 12, a gap
        // of 16 lies between them whatever the text's length.
        button.Label.Sized(textWidth, button.Label.Size.Y).At(side / 2 + 4, 0);
        // Raising the picture by 14 lifts it over the edge. With no Extra and a height of 168 its
        // top is at 84 + 14 = 98, and the button's is at 84.
        button.Face.Add(Ui.Picture($"Images/Home/{picture}", side).At(-textWidth / 2 - 12, 14));
        return button;
    }

    static Node TicketCount()
    {
        var count = new PriceTag(Money.VipTicket, $"×{Grouped(PlayerData.vipTicket)}", TextStyle.Strong.Sized(36));
        // The box is as wide as its number needs and is pivoted on its right edge, so more digits
        // grow it to the left and not past the end of the button.
        return Ui.Box(count.Size.X + 44, 62, Palette.Cream, Shape.Round, 5).Pivoted(Edge.Right).With(count.At(Edge.Center, 0, 0));
    }

    /// <summary>
    /// A null icon stands for a locked one, and the wider gap makes up for it: four icons take 4 ×
    /// 196 + 3 × 62 = 970, near the 5 × 196 + 4 × 14 = 1036 of all five.
    /// </summary>
    static Node Dock(float height, params HubIcon?[] icons) =>
        Ui.Box(Canvas.Width, height, Palette.Teal).At(Edge.Bottom, 0, height / 2).With(
            Ui.Box(Canvas.Width, Ui.LineWidth, Palette.Outline).At(Edge.Top, 0, 0),
            Ui.Row(icons.Contains(null) ? 62 : 14, icons));
}
