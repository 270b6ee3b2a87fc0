/*
 * Runs a throw from the button to the end of the walk. FreeButton and GemButton call Throw, which
 * settles the face, the path and the prizes in PlayerData at once; SpinUntilSaved then spins the
 * die until Wallet.Settled lets the stop button appear. StopButton shows the face already drawn
 * and starts Walk, which follows path on the board, presents the prizes and brings the throw
 * buttons back. Throw leaves diceNo and path for these later steps, because the record has moved
 * on by then.
 */
namespace PebbleCat.Game;

/// <summary>The board game. A throw is drawn, granted and saved as it starts; the die and the walk only show it.</summary>
public sealed partial class Sugoroku : Screen
{
    readonly PlayerData.SugorokuData sugorokuData = FindOrAddRecord();

    /// <summary>The face of the throw in play, and the squares that it leads over.</summary>
    int diceNo;
    int[] path = [];

    protected override void Start() => ShowThrowButtons();

    static PlayerData.SugorokuData FindOrAddRecord()
    {
        var record = PlayerData.sugorokuDataList.FindLast(each => each.eventNo == EventNo.BoardGame);
        if (record is null)
            PlayerData.sugorokuDataList.Add(record = new() { eventNo = EventNo.BoardGame });
        return record;
    }

    void ShowThrowButtons()
    {
        bool isFree = sugorokuData.freeDice > 0, canPay = PlayerData.gem >= BoardGame.Price;
        freeCountObject.Text = Tr($"無料分：あと{sugorokuData.freeDice}回", $"free rights x{sugorokuData.freeDice}");
        (freeButtonObject.Visible, gemButtonObject.Visible) = (isFree, !isFree);
        (gemButtonObject.Active, gemButtonMessageObject.Visible) = (canPay, !isFree && !canPay);
    }

    void FreeButton()
    {
        Sound.Tap.Play();
        Throw();
        Main.backendController.savePrivateData(SaveOption.Sugoroku);
        Run(SpinUntilSaved());
    }

    void GemButton()
    {
        Sound.Tap.Play();
        // Checked before Throw, so that gems won on this throw cannot help to pay for it.
        if (PlayerData.gem < BoardGame.Price)
        {
            shopPopupObject.Show();
            return;
        }
        Throw();
        Wallet.SpendGems(BoardGame.Price, "sugoroku", SaveOption.Sugoroku);
        Run(SpinUntilSaved());
    }

    void Throw()
    {
        // The draw comes first, as it depends on the record that Advance changes. From square 10,
        // a 5 gives the path 11, 12 and puts progress back to 0.
        diceNo = BoardGame.DrawFace(sugorokuData, Calculation.Random);
        path = BoardGame.Advance(sugorokuData, diceNo);
        // A prize is won by passing its square as well as by stopping there: from square 3, a 6
        // covers 4 to 9 and wins both the gems and the ticket.
        if (path.Contains(BoardGame.GemSquare))
        {
            Wallet.Earn(BoardGame.GemPrize);
            page.Header.Gem.Withheld = BoardGame.GemPrize.Gems;
        }
        if (path.Contains(BoardGame.TicketSquare))
            PlayerData.vipTicket++;
        if (path.Contains(BoardGame.Goal))
            PlayerData.GrantCat(BoardGame.PrizeCatId);
    }

    IEnumerable<Wait> SpinUntilSaved()
    {
        diceObject.Spin();
        // With these hidden until the save settles, no second throw can be started on top of this
        // one.
        freeButtonObject.Visible = gemButtonObject.Visible = page.CloseButton.Visible = false;
        yield return Wallet.Settled;
        stopButtonObject.Visible = page.CloseButton.Visible = true;
    }

    void StopButton()
    {
        Sound.Tap.Play();
        diceObject.StopAt(diceNo);
        stopButtonObject.Hide();
        Run(Walk());
    }

    IEnumerable<Wait> Walk()
    {
        moveObject.Text = Tr($"{diceNo}マス進む！", $"Move {diceNo}!");
        foreach (int square in path)
        {
            yield return board.HopTo(square);
            Present(square);
            if (resultPopupObject.Visible)
                yield return Wait.Until(() => !resultPopupObject.Visible);
        }
        moveObject.Text = "";
        // The record went back to 0 when the goal was thrown, so only the board's own square still
        // tells that a lap has ended.
        if (board.Square == BoardGame.Goal)
            yield return board.HopTo(0);
        ShowThrowButtons();
    }

    void Present(int square)
    {
        switch (square)
        {
            case BoardGame.GemSquare:
                page.Header.Gem.Withheld = 0;
                int gems = BoardGame.GemPrize.Gems;
                PresentPrize(Money.Gem, Tr($"ジェムを{gems}個獲得しました", $"You got {gems} gems!"));
                break;
            case BoardGame.TicketSquare:
                PresentPrize(Money.VipTicket, Tr("VIPチケットを1枚獲得しました", "You got a VIP ticket!"));
                break;
            case BoardGame.Goal:
                Sound.Tap.Play();
                resultPopupObject.OpenCat(BoardGame.PrizeCatId);
                // OpenCat sets a title of its own, so this one has to come after it.
                resultPopupObject.Title = Tr("ゴール！", "Goal!");
                break;
        }
    }

    void PresentPrize(string picture, string message) =>
        resultPopupObject.Open(Tr("ごほうび！", "A Prize!"), Ui.Picture(picture, 340), message);

    void OpenCatDetailPopup() => catDetailPopupObject.Open(BoardGame.PrizeCatId);
}
