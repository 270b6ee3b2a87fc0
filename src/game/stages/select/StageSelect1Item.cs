/*
 * Draws one group of stages as a button, showing the cats of the group's first stage, and opens
 * that group's stage list on a tap. The constructor picks the cats and the card's color, and
 * Resident draws each cat according to its rarity and whether the player owns it. The course comes
 * from the static flag of StageSelect1, which must be set before an item is built or tapped.
 */
namespace PebbleCat.Game;

/// <summary>A stage group in its list, with the cats that can be found there. Those not found yet are silhouettes.</summary>
public sealed class StageSelect1Item : Button
{
    public const float Height = 360;

    const int FirstGroupWithFiveCats = 13;

    /// <summary>Cleared groups take these in turn, so that a long list does not look like one card repeated.</summary>
    static readonly Color[] Colors = [Palette.Violet, Palette.Teal, Palette.Pink, Palette.Sky, Palette.Green];

    /// <summary>
    /// The number is the one in the data, so the first challenge group arrives as 31; only its
    /// shown name is renumbered to 1.
    /// </summary>
    public StageSelect1Item(int stageGroupNo, bool newFlag) : base(() => OnClick(stageGroupNo))
    {
        // The group's first stage speaks for the whole group, and the group must exist in the
        // stage data.
        var stage = PlayerData.GetFirstStageDataByStageGroupNo(stageGroupNo)!;
        string?[] catIds = [stage.catId1, stage.catId2, stage.catId3, stage.catId4, stage.catId5];
        // Group 12 shows four slots and group 13 five. A fifth id in an earlier group is ignored.
        var cats = catIds.Take(stageGroupNo < FirstGroupWithFiveCats ? 4 : 5).Select(PlayerData.GetCatDataByCatId);
        // Group 7 gives 7 % 5 = 2, so pink. Orange is kept out of the turn and marks a group that
        // still has an uncleared stage.
        var color = newFlag ? Palette.Orange : Colors[stageGroupNo % Colors.Length];

        (Name, Size) = ($"Group{stageGroupNo}", new(960, Height));
        Face.Add(Ui.Card(Size.X, Size.Y, color).With(
            Ui.Picture("Images/Common/paw", 60).At(-414, 122),
            Ui.Text(Course.GroupName(stageGroupNo, StageSelect1.challengeFlag), TextStyle.Outlined.Sized(58).Left, 600)
                .At(-68, 122),
            Ui.Box(924, 236, Palette.Cream, 24).At(0, -44).With(
                Ui.Row(22, cats.Select((cat, i) => cat is null ? null : Resident(cat, isFifth: i == 4)))),
            StageLook.Mark(newFlag)));
    }

    /// <summary>
    /// The background color and stars come from the rarity even for a cat not yet owned, so only
    /// its identity is withheld. The low-rate tag needs both the fifth slot and super rare; a cat
    /// missing from an earlier slot does not shift the index.
    /// </summary>
    static Node Resident(PlayerData.CatData cat, bool isFifth)
    {
        var look = RarityLook.Of(cat.rarity);
        bool isOwned = PlayerData.GetUserCatDataByCatId(cat.catId) is not null;
        return Ui.Group(160, 210).With(
            new CatIcon(isOwned ? cat.catId : null, look.Color.Lighter(0.45f), 160).At(0, 14)
                .With(isOwned ? null : Ui.Picture(CatPictures.Undiscovered, 150).At(0, 16)),
            RarityLook.StarRow(look.Stars, 46).At(0, -78),
            isFifth && cat.rarity == Rarity.SuperRare ? Ui.Tag(Tr("低確率", "Low rate"), Palette.Pink, 164, 50).At(0, 100) : null);
    }

    static void OnClick(int stageGroupNo)
    {
        Sound.Tap.Play();
        (StageSelect2.stageGroupNo, StageSelect2.challengeFlag) = (stageGroupNo, StageSelect1.challengeFlag);
        // Resets the position remembered from the last group, so the newly opened one starts at
        // its top.
        StageSelect2.scrollPosition = 1;
        Scenes.Load("StageSelect2");
    }
}
