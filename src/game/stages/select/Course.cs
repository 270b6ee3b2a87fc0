namespace PebbleCat.Game;

/// <summary>The normal and the challenge course: two parts of one list of stages, with one progress mark.</summary>
public static class Course
{
    public const int StagesPerGroup = 6;
    public const int NormalStageCount = NormalGroupCount * StagesPerGroup;

    const int NormalGroupCount = 30;

    public static IEnumerable<PlayerData.StageData> Stages(bool isChallenge) =>
        isChallenge ? PlayerData.stageDataList.Skip(NormalStageCount) : PlayerData.stageDataList.Take(NormalStageCount);

    /// <summary>What a list may show: the cleared stages, and the first that is not.</summary>
    public static List<T> Unlocked<T>(IEnumerable<T> stages, Func<T, bool> isNew)
    {
        List<T> all = [.. stages];
        int firstNew = all.FindIndex(stage => isNew(stage));
        return firstNew < 0 ? all : all[..(firstNew + 1)];
    }

    public static bool IsNew(PlayerData.StageData stage) => !PlayerData.userOtherData.HasCleared(stage.stageId);

    public static string Name(bool isChallenge) => isChallenge ? Tr("チャレンジ", "Challenge") : Tr("ステージ", "Stage");

    /// <summary>Challenge groups go on from 31 in the data, and are shown from 1.</summary>
    public static int ShownGroupNo(int stageGroupNo, bool isChallenge) =>
        isChallenge ? stageGroupNo - NormalGroupCount : stageGroupNo;

    /// <summary>"Stage4" or "Challenge1".</summary>
    public static string GroupName(int stageGroupNo, bool isChallenge) =>
        Name(isChallenge) + ShownGroupNo(stageGroupNo, isChallenge);
}
