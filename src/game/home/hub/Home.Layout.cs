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
        // A tall screen gives some of its room to the buttons.
        float extra = SafeAreaAdjuster.addedHeight / 12;
        float dockHeight = 204 + extra, halfWidth = (RowWidth - Gap) / 2;
        bool hasEvents = Player.HasCleared(EventCalendar.UnlockStage);

        eventButtonObject = Mode("event", Tr("イベント", "Events"), OpenEventModal, Palette.Green, halfWidth, 140 + extra);
        eventButtonObject.Face.Add(eventNoticeObject = Ui.Tag("NEW", Palette.Red, 130).At(halfWidth / 2 - 80, 56 + extra / 2));
        vipButtonObject = Mode(IsVipOpen ? "vip" : "vip_stage_button_not_active", "VIP", OpenVipStageSelectModal,
            Palette.Violet, 380, 168 + extra);
        vipButtonObject.Active = IsVipOpen;
        vipButtonObject.Face.Add(PlayerData.vipTicket == 0 ? null : TicketCount().At(176, 76 + extra / 2));
        yunaRoomIconObject = new HubIcon("yuna_room", Tr("ユナの部屋", "Yuna"), OpenYunaRoomModal);

        Add(new RoomView(),
            redecorateIconObject = new HubIcon("redecorate", Tr("模様替え", "Decorate"), OpenRedecorateModal)
                .OnDisc().At(Edge.TopLeft, 100, -Header.Height - 116),
            mailIconObject = new HubIcon("mail", Tr("お知らせ", "News"), OpenMailModal) { HasBadge = HasUnreadMail }
                .OnDisc().At(Edge.TopRight, -100, -Header.Height - 116),
            new Header(),

            Ui.Column(Gap + extra / 4,
                Ui.Row(Gap,
                    Mode("stage", Tr("ステージ", "Stages"), OpenStageSelectModal, Palette.Orange, RowWidth - Gap - 380, 168 + extra),
                    vipButtonObject),
                Ui.Row(Gap,
                    Mode("battle", Tr("バトル", "Battle"), OpenBattleModal, Palette.Red, hasEvents ? halfWidth : RowWidth, 140 + extra),
                    hasEvents ? eventButtonObject : null)).At(Edge.Bottom, 0, dockHeight + 183 + extra * 1.6f),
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

    /// <summary>The button of a way to play, its picture standing out over the upper edge.</summary>
    static PillButton Mode(string picture, string text, Action onTap, Color color, float width, float height)
    {
        var button = new PillButton(text, onTap, color, new(width, height));
        float side = Math.Min(height * 1.04f, width * 0.44f);
        button.Label.Style = button.Label.Style.Sized(Math.Min(height * 0.42f, 80));
        float textWidth = Math.Min(button.Label.PreferredSize.X + 8, width - side - 70);
        button.Label.Sized(textWidth, button.Label.Size.Y).At(side / 2 + 4, 0);
        button.Face.Add(Ui.Picture($"Images/Home/{picture}", side).At(-textWidth / 2 - 12, 14));
        return button;
    }

    static Node TicketCount()
    {
        var count = new PriceTag(Money.VipTicket, $"×{PlayerData.vipTicket}", TextStyle.Strong.Sized(36));
        return Ui.Box(count.Size.X + 44, 62, Palette.Cream, Shape.Round, 5).Pivoted(Edge.Right).With(count.At(Edge.Center, 0, 0));
    }

    static Node Dock(float height, params HubIcon?[] icons) =>
        Ui.Box(Canvas.Width, height, Palette.Teal).At(Edge.Bottom, 0, height / 2).With(
            Ui.Box(Canvas.Width, Ui.LineWidth, Palette.Outline).At(Edge.Top, 0, 0),
            Ui.Row(icons.Contains(null) ? 62 : 14, icons));
}
