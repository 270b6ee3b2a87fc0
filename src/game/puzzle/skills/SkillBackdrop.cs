/*
 * Builds the scenery behind a skill once, with both labels empty, and Introduce fills them for
 * each cat. The band, burst and labels are centred on SkillCat.Spot, where the running cat stops
 * first.
 */
namespace PebbleCat.Game;

/// <summary>The dark stage of a skill, which names the cat and what it does.</summary>
public sealed class SkillBackdrop : Node
{
    readonly Label catName, skillText;

    public SkillBackdrop() => Add(
        Ui.Backdrop(Color.Hex(0x2e2648)).At(-Scenery.Origin),
        Ui.Group(
            Ui.Picture("Images/Puzzle/skill_band"),
            Ui.Picture("Images/Puzzle/skill_burst", 640).Spinning(40),
            catName = Ui.Text("", TextStyle.Banner.Sized(84), 960).At(0, 285),
            skillText = Ui.Text("", TextStyle.Light.Sized(44), 960, 120).At(0, -385)).At(SkillCat.Spot));

    public void Introduce(string catId)
    {
        // An unknown id blanks both labels, so the previous cat's text does not linger.
        var cat = PlayerData.GetCatDataByCatId(catId);
        (catName.Text, skillText.Text) = (cat?.catName ?? "", cat?.activeSkill ?? "");
    }
}
