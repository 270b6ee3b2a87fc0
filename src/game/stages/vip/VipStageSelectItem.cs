/*
 * Draws one VIP stage as a button and passes the stage to the handler it was given, leaving what
 * follows to the list screen. PowerMessage also supplies the text of that screen's power alert, so
 * both places show the same comparison.
 */
using System.Globalization;

namespace PebbleCat.Game;

/// <summary>A VIP stage in its list, with the power that it calls for.</summary>
public sealed class VipStageSelectItem : Button
{
    public const float Height = 390;

    /// <summary>
    /// The stage's id becomes the button's name, while the card shows the translated name.
    /// </summary>
    public VipStageSelectItem(VipStage stage, Action<VipStage> onClick) : base(() => onClick(stage))
    {
        var card = StageLook.Item(Height, "Images/VipStageSelect/vip", stage.Name, Advice(stage), VipStage.IsNew(stage.StageId));
        (Name, Size) = (stage.StageId, card.Size);
        Face.Add(card);
    }

    /// <summary>
    /// Two lines: the recommended power, then the party's own total. A null recommendation shows as
    /// "???", while 0 would print as "0"; Advice leaves the text out for 0, but the alert text is
    /// filled for every chosen stage.
    /// </summary>
    public static string PowerMessage(VipStage stage) =>
        Tr("推奨ネコパワー：", "Recommended cat power：") + (stage.RecommendedPower?.ToString(CultureInfo.InvariantCulture) ?? "???") + "\n"
        + Tr("現在の合計ネコパワー：", "Current cat power：") + PlayerData.GetTotalNekoPower();

    /// <summary>Nothing for a stage that any party may play.</summary>
    static Node Advice(VipStage stage) => stage.RecommendedPower == 0 ? new Node() : Ui.Group(
        Ui.Picture("Images/Common/power", 100).At(-384, 0),
        Ui.Text(PowerMessage(stage), TextStyle.Strong.Sized(38).Left, 660, 120).At(19, 0),
        Ui.Picture("Images/Common/badge", 88).Named("Alert").At(398, 0)
            .ShownIf(stage.IsTooHard || stage.RecommendedPower is null));
}
