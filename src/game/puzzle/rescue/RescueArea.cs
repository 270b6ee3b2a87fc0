namespace PebbleCat.Game;

/// <summary>The scenery of a stage: the faucet with its power counter, the rescued cats on their shelf, and the counts.</summary>
public sealed partial class RescueArea : Scenery
{
    /// <summary>Whether everything here happens twice as fast.</summary>
    public bool twoTimesSpeedFlag { get; set; }

    /// <summary>A time at the present speed.</summary>
    public float Paced(float seconds) => twoTimesSpeedFlag ? seconds / 2 : seconds;

    public void ShowCounters(StageProgress progress)
    {
        forPuzzleObject.Show();
        ShowCatCount(progress.rescuedCatCount, progress);
        moveCountObject.changeCount(progress.moveCount);
        RefillPower(progress);
    }

    /// <summary>Brings the power counter back, full, if a rescue has put it away.</summary>
    public void RefillPower(StageProgress progress)
    {
        if (requiredNekoPowerObject.Visible)
            return;
        requiredNekoPowerObject.Show();
        requiredNekoPowerCountObject.Text = $"{progress.maxRequiredNekoPower}";
        powerBar.Level.Motion.ChangeLocalScale(Paced(0.1f), Vector2.One);
    }

    public Wait CountDown(int powerLeft, StageProgress progress)
    {
        Sound.Count.Play();
        requiredNekoPowerCountObject.Text = $"{powerLeft}";
        Pop(requiredNekoPowerCountObject);
        powerBar.Level.Motion.ChangeLocalScale(Paced(0.4f), new Vector2((float)powerLeft / progress.maxRequiredNekoPower, 1));
        return After(0.4f);
    }

    /// <summary>The faucet swells, and lets a cat out into a new cup; the earlier ones make room.</summary>
    public IEnumerable<Wait> DropCat(string catId)
    {
        Sound.PowerReached.Play();
        faucet.Emphasize.MotionStart(Paced(0.2f), 1.3f, 1);
        yield return After(0.2f);

        Log.Info($"Rescued: {catId}");
        requiredNekoPowerObject.Hide();
        yield return Run(catAreaObject.Receive(catId, twoTimesSpeedFlag));
    }

    /// <summary>The rarity of the cat that has just landed flies up to the count of rescued cats.</summary>
    public IEnumerable<Wait> Announce(Rescue rescue, StageProgress progress, bool isNew)
    {
        string? rarity = PlayerData.GetCatDataByCatId(rescue.CatId)?.rarity;
        var rarityObject = Ui.Group(rarity is null or Rarity.Legend ? null : RarityBanner(RarityLook.Of(rarity))).At(360, 480);
        Add(rarityObject);
        yield return Run(Flourish(rarityObject));

        Sound.Count.Play();
        rarityObject.Destroy();
        ShowCatCount(rescue.Number, progress);
        Pop(requiredCatCountObject);
        Add(Sparkle.Burst(count: 6, radius: 170).At(catCounter.Position));
        yield return After(0.4f);

        if (isNew)
        {
            var mark = NewMark();
            catAreaObject.Newest.Add(mark);
            Pop(mark);
        }
        yield return After(0.4f);
    }

    IEnumerable<Wait> Flourish(Node banner)
    {
        var motion = banner.Motion;
        motion.ChangeLocalPosition(Paced(0.2f), new(0, 620));
        yield return After(0.2f);
        Sound.Reveal.Play();
        Pop(banner);
        yield return After(0.4f);
        motion.ChangeLocalPosition(Paced(1), new(0, 670));
        yield return After(0.6f);
        motion.ChangeLocalPosition(Paced(0.2f), catCounter.Position);
        motion.ChangeLocalScale(Paced(0.2f), 0.5f);
        yield return After(0.2f);
    }

    void ShowCatCount(int rescued, StageProgress progress) =>
        requiredCatCountObject.Text = $"{rescued}/{progress.requiredCatCount}";

    void Pop(Node node) => node.Scaled(1).Motion.ChangeLocalScale(Paced(0.2f), 1.2f, revertFlag: true);

    Wait After(float seconds) => Wait.Seconds(Paced(seconds));
}
