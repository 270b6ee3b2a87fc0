namespace PebbleCat.Game;

/// <summary>The collection, and the party that is picked from it. Every change reloads the scene.</summary>
public sealed partial class CatList : Screen
{
    static readonly (Func<List<PlayerData.CatData>> Sort, string Japanese, string English)[] Orders =
    [
        (CatOrder.SortByLevel, "並び順：レベル", "Order by Level"),
        (CatOrder.SortByRarity, "並び順：レアリティ", "Order by Rarity"),
        (CatOrder.SortByNo, "並び順：図鑑番号", "Order by Cat ID"),
    ];

    static readonly string[] PreparationScenes =
        ["PuzzlePreparation", "BattlePreparation", "VipPreparation", "FourRoomPreparation", "SecretOfTheSea"];

    public static float scrollPosition = 1;

    /// <summary>Which of the orders is shown, from 1.</summary>
    public static int sortType = 1;

    /// <summary>The preparation screen to close to. Any other value closes to the hub.</summary>
    public static string nextScene = "";

    readonly List<PlayerData.CatData> cats = Orders[sortType - 1].Sort();

    protected override void Start()
    {
        LocalStore.SetString("NewCatFlag", "false");
        scrollViewObject.NormalizedPosition = scrollPosition;
        if (Party.IsFull)
            Party.ReflectParty();
        else
            PointAtRecruit();
    }

    protected override void Update() => scrollPosition = scrollViewObject.NormalizedPosition;

    /// <summary>The mask leaves nothing else to tap, so it only ever shows a cat that can join.</summary>
    void PointAtRecruit()
    {
        int index = cats.FindIndex(cat => PlayerData.GetUserCatDataByCatId(cat.catId) is not null && !Party.Has(cat.catId));
        if (index is < 0 or >= Columns)
            return;
        scrollViewObject.NormalizedPosition = 1;
        tutorialAreaObject.PointAt(scrollViewObject[index],
            Tr("パーティーには3匹まで入れられます。\nこのネコをタップしましょう！",
                "A party has room for three cats.\nTap this one!"));
    }

    static void ShowCatDetail(int slotNo)
    {
        if (!Party.IsEmpty(slotNo))
            CatDetail.Open(Party.CatIn(slotNo));
    }

    static void SwapButton(int slotNo)
    {
        Sound.Tap.Play();
        Party.SwapWithNext(slotNo);
        Party.ReflectParty();
        Main.backendController.savePrivateData(null);
        Scenes.Reload();
    }

    static void ChooseParty(int partyNo)
    {
        Sound.Tap.Play();
        Party.Choose(partyNo);
        Scenes.Reload();
    }

    void ChangeSort()
    {
        Sound.Tap.Play();
        // The grid too, since this frame's update still reads it.
        scrollViewObject.NormalizedPosition = scrollPosition = 1;
        sortType = sortType % Orders.Length + 1;
        Scenes.Reload();
    }

    void QuestionButton()
    {
        Sound.Tap.Play();
        questionPopupObject.Show();
    }

    void CloseQuestionPlpup()
    {
        Sound.Close.Play();
        questionPopupObject.Hide();
    }

    static void CloseModal()
    {
        Sound.Close.Play();
        if (PreparationScenes.Contains(nextScene))
            Scenes.Load(nextScene);
        else
            Main.LoadSceneHomeOrLoginBonus();
    }
}
