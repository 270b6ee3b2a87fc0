namespace PebbleCat.Game;

/// <summary>A party cat over its experience bar, which fills level by level up to the cat's cap.</summary>
public sealed class ExperienceGauge : Node
{
    readonly SelectedCat selectedCatObject;
    readonly ProgressBar bar;
    readonly Label captionObject;
    readonly int levelLimit;
    int level;

    /// <summary>What the cat had at the start, less what its level-ups have used since.</summary>
    int points;

    public ExperienceGauge(string catId, int levelBefore, int pointsBefore, int levelLimit)
    {
        (level, points, this.levelLimit) = (levelBefore, pointsBefore, levelLimit);
        Size = new(280, 460);
        Add(Ui.Well(Size.X, Size.Y),
            selectedCatObject = new SelectedCat(catId, level).At(0, 2),
            bar = new ProgressBar(240, 44, Palette.Green, 5) { Value = (float)points / DataTables.ExperienceNeeded(level) }
                .At(0, -176),
            captionObject = Ui.Text(PlayerData.GetCatDataByCatId(catId)?.catName ?? "", TextStyle.Small, 264, 80).At(0, 180));
    }

    /// <summary>Shows the cat with this much more experience than it started with. The amount must not fall.</summary>
    public void ShowGain(float gained)
    {
        while (level < levelLimit && points + gained >= DataTables.ExperienceNeeded(level))
        {
            points -= DataTables.ExperienceNeeded(level);
            Announce(++level);
        }

        bool isCapped = level >= levelLimit;
        bar.Value = isCapped ? 0 : (points + gained) / DataTables.ExperienceNeeded(level);
        if (isCapped)
            Headline(Tr("レベル上限", "Level cap"));
    }

    void Announce(int newLevel)
    {
        selectedCatObject.UpdateLevel(newLevel);
        Headline(Tr("レベルアップ！", "Level up!"));
        captionObject.Scaled(1).Motion.ChangeLocalScale(0.2f, 1.2f, revertFlag: true);
        Sound.LevelUp.Play();
    }

    /// <summary>News takes the place of the cat's name.</summary>
    void Headline(string text) =>
        (captionObject.Text, captionObject.Style) = (text, TextStyle.Banner.Sized(IsJapanese ? 34 : 42));
}
