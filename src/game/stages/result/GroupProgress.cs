/*
 * Shows a cleared stage as one step along a path. The constructor draws the state before the
 * clear, with the cat, the bar and the coloured stops at the previous stop. Advance then moves cat
 * and bar together to the new stop, colours it, and either lifts the reward at the last stop or
 * lets the cat hop. Positions and fill both derive from the stop number through X and Share, which
 * keeps cat, stops and bar aligned.
 */
namespace PebbleCat.Game;

/// <summary>A group's stages as stops on a path, with the player's cat on it and the group's reward at the end.</summary>
public sealed class GroupProgress : Node
{
    const float Step = 128;
    const float TrackY = -70;
    const float MarkerY = TrackY + 92;
    const float RewardY = TrackY + 108;

    readonly int stageMemberNo;
    readonly ProgressBar track;
    readonly Node iconObject, rewardsObject, rewardsMessageObject;
    /// <summary>
    /// There is one more stop than stages, because stop 0 is the start, marked with a paw.
    /// </summary>
    readonly Shape[] stops = [.. Enumerable.Range(0, Course.StagesPerGroup + 1).Select(Stop)];

    /// <summary>The marker starts on the stop before the stage that has just been cleared.</summary>
    public GroupProgress(PlayerData.StageData stage)
    {
        stageMemberNo = stage.stageMemberNo;
        string course = Course.Name(StageSelect2.challengeFlag);
        int group = Course.ShownGroupNo(stage.stageGroupNo, StageSelect2.challengeFlag);

        Size = new(1000, 520);
        Add(Ui.Panel(Size.X, Size.Y),
            new TitleTab(Tr($"{course}{group}進捗", $"{course} {group} progress")).At(Edge.Top, 0, 0),
            track = new ProgressBar(Step * Course.StagesPerGroup, 30, Palette.Orange, 5) { Value = Share(stageMemberNo - 1) }
                .At(0, TrackY),
            Ui.Group(stops),
            rewardsObject = Ui.Picture(Money.VipTicket, 124).At(X(Course.StagesPerGroup), RewardY),
            iconObject = new CatFigure(PlayerData.userOtherData.iconCatId, 170).At(X(stageMemberNo - 1), MarkerY),
            rewardsMessageObject = Ui.Tag(Tr("VIPチケットを獲得！", "You got a VIP ticket!"), Palette.Violet, 560, 76)
                .At(0, -176).Hidden());
        // Take counts from stop 0, so for stage 3 this colours stops 0, 1 and 2, and Advance
        // colours stop 3 on arrival.
        foreach (var stop in stops.Take(stageMemberNo))
            stop.Fill = Palette.Orange;
    }

    public IEnumerable<Wait> Advance()
    {
        iconObject.Motion.ChangeLocalPosition(0.6f, new(X(stageMemberNo), MarkerY));
        track.Level.Motion.ChangeLocalScale(0.6f, new Vector2(Share(stageMemberNo), 1));
        // This equals the length of both tweens, so the stop changes colour as the cat reaches it.
        yield return Wait.Seconds(0.6f);
        stops[stageMemberNo].Fill = Palette.Orange;
        yield return Run(stageMemberNo == Course.StagesPerGroup ? LiftReward() : HopTwice());
        yield return Wait.Seconds(0.4f);
    }

    IEnumerable<Wait> LiftReward()
    {
        Sound.LevelUp.Play();
        // The reward rises 140 and then settles at 110, which gives a small bounce.
        rewardsObject.Motion.ChangeLocalPosition(0.3f, rewardsObject.Position with { Y = RewardY + 140 });
        yield return Wait.Seconds(0.3f);
        rewardsObject.Motion.ChangeLocalPosition(0.1f, rewardsObject.Position with { Y = RewardY + 110 });
        yield return Wait.Seconds(0.1f);
        yield return rewardsMessageObject.PopIn();
    }

    IEnumerable<Wait> HopTwice()
    {
        for (int hop = 0; hop < 2; hop++)
        {
            // A tween starts from where the node is, and the last one may be a frame short of its end.
            iconObject.At(X(stageMemberNo), MarkerY)
                .Motion.ChangeLocalPosition(0.2f, new(X(stageMemberNo), MarkerY + 60), revertFlag: true);
            yield return Wait.Seconds(0.4f);
        }
    }

    /// <summary>
    /// Centres the path on 0: with six stages, stop 0 is at -384, stop 3 at 0 and stop 6 at 384,
    /// the ends of a track 768 wide. Dividing by 2f keeps an odd number of stages centred too.
    /// </summary>
    static float X(int stopNo) => (stopNo - Course.StagesPerGroup / 2f) * Step;

    /// <summary>
    /// Without the cast, integer division would give 0 for every stop before the last.
    /// </summary>
    static float Share(int stopNo) => (float)stopNo / Course.StagesPerGroup;

    static Shape Stop(int stopNo) => Ui.Disc(80, Palette.Biscuit).At(X(stopNo), TrackY).With(
        stopNo == 0 ? Ui.Picture("Images/Common/paw", 44) : Ui.Text($"{stopNo}", TextStyle.Outlined.Sized(40), 70));
}
