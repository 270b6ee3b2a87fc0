namespace PebbleCat.Game;

/// <summary>Changes to the active party and its stored party. Slots count from 1. None of these saves.</summary>
public static class Party
{
    public static bool IsFull => !Has(PlayerData.NotSelected);

    static PlayerData.UserOtherData Player => PlayerData.userOtherData;

    public static bool Has(string catId) => Player.GetSelectedCats().Contains(catId);

    public static string CatIn(int slotNo) => Player.GetSelectedCats()[slotNo - 1];

    public static bool IsEmpty(int slotNo) => CatIn(slotNo) == PlayerData.NotSelected;

    /// <summary>Puts a cat into the first empty slot, if there is one.</summary>
    public static bool TryAdd(string catId)
    {
        int index = Array.IndexOf(Player.GetSelectedCats(), PlayerData.NotSelected);
        if (index >= 0)
            Put(index + 1, catId);
        return index >= 0;
    }

    public static void Put(int slotNo, string catId)
    {
        string[] cats = Player.GetSelectedCats();
        cats[slotNo - 1] = catId;
        Player.SetSelectedCats(cats);
    }

    public static void SwapWithNext(int slotNo)
    {
        string[] cats = Player.GetSelectedCats();
        Array.Reverse(cats, slotNo - 1, 2);
        Player.SetSelectedCats(cats);
    }

    /// <summary>Makes a stored party the active one.</summary>
    public static void Choose(int partyNo)
    {
        Player.selectedPartyNo = partyNo;
        Player.SetSelectedCats(Player.GetParty(partyNo));
    }

    /// <summary>Copies the active party into its stored party.</summary>
    public static void ReflectParty()
    {
        if (Player.selectedPartyNo is >= 1 and <= PlayerData.UserOtherData.StoredPartyCount)
            Player.SetParty(Player.selectedPartyNo, Player.GetSelectedCats());
    }
}
