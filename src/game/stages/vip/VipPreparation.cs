namespace PebbleCat.Game;

/// <summary>The card of a VIP stage.</summary>
public sealed class VipPreparation : Screen
{
    // Written by the VIP list. They stay set while the player visits the cat list.
    public static string stageId = "stage1001";
    public static bool newStageFlag;

    public VipPreparation() => Add(StageCard.Of(VipStage.Of(stageId).Name.Replace("MAX", "Max"), "vip", Palette.Gold,
        StageLook.Detail(Money.VipTicket, Tr("VIPチケット", "VIP tickets") + $" ×{PlayerData.vipTicket}",
            Tr("クリアすると1枚消費します", "One is spent when you clear the stage")),
        PuzzleButton, CloseModal).On(VipStage.Backdrop));

    static void PuzzleButton()
    {
        Sound.Tap.Play();
        (Puzzle.vipFlag, Puzzle.stageId, Puzzle.newStageFlag) = (true, stageId, newStageFlag);
        Scenes.Load("Puzzle");
    }

    static void CloseModal()
    {
        Sound.Close.Play();
        Scenes.Load("VipStageSelect");
    }
}
