/*
 * Works with three versions of the room: the preview in RoomView, which may show items that are
 * not owned, the player's choices in chosen, and Stored, the saved data. OnClick changes the
 * preview and, for an owned item, chosen; cups go through CupTryOn and TryCup instead, cat by cat.
 * Save copies chosen over Stored, while Buy puts the new item into both. Either way StoreRoom must
 * finish before a result popup opens.
 */
namespace PebbleCat.Game;

/// <summary>Tries decorations on in the room, sells them, and saves the owned ones that were chosen.</summary>
public sealed partial class Redecorate : Screen
{
    /// <summary>What <see cref="Save"/> stores. Unlike the preview, it never holds an item that is not owned.</summary>
    readonly PlayerData.RedecorateData chosen = Stored with { };

    Decoration? selectedItem;

    static PlayerData.RedecorateData Stored => PlayerData.redecorateData;

    protected override void Start()
    {
        LocalStore.SetString("InducedRedecorateFlag", "true");
        ShowTab(DecorationKind.Interior);
    }

    void Tab1() => Tab(DecorationKind.Interior);

    void Tab2() => Tab(DecorationKind.Background);

    void Tab3() => Tab(DecorationKind.Cup);

    void Tab(DecorationKind kind)
    {
        Sound.Tap.Play();
        ShowTab(kind);
    }

    /// <summary>
    /// Select(null) comes last because Stock keeps the old selection, which would leave the other
    /// tab's button at the foot.
    /// </summary>
    void ShowTab(DecorationKind kind)
    {
        tabBar.Selected = (int)kind;
        shelf.Stock(kind);
        ShowShelf();
        Select(null);
    }

    void ShowShelf() => (shelf.Visible, tab3TryObject.Visible) = (true, false);

    void Select(Decoration? item)
    {
        selectedItem = item;
        shelf.Select(item);
        tabContentMessage.Visible = item is null;
        saveButtonObject.Visible = item is { IsOwned: true };
        buyButtonObject.Visible = item is { IsOwned: false, IsForSale: true };
        limitedMessageObject.Visible = item is { IsOwned: false, IsForSale: false };
    }

    void OnClick(Decoration item)
    {
        Sound.Tap.Play();
        Select(item);
        if (item.Kind == DecorationKind.Cup)
        {
            shelf.Hide();
            tab3TryObject.Open();
            return;
        }

        if (item.Kind == DecorationKind.Interior)
            room.SetInterior(item.Id);
        else
            room.SetBackground(item.Id);
        if (item.IsOwned)
            Equip(item, chosen);
    }

    /// <summary>
    /// A second tap brings the stored cup back to both the room and chosen. If slot 2 has cup01
    /// stored and cup07 is not owned, trying cup07 changes the room alone, and untrying it sets
    /// cup01 in both.
    /// </summary>
    void TryCup(int slotNo, bool isTrying)
    {
        string cupId = isTrying ? selectedItem!.Id : Stored.GetCup(slotNo);
        room.SetCup(slotNo, cupId);
        if (!isTrying || selectedItem!.IsOwned)
            chosen.SetCup(slotNo, cupId);
    }

    /// <summary>
    /// The selection and the trying slots survive the way back, so the buy button still sells this
    /// cup and gives it to those cats. Opening the panel again clears the slots.
    /// </summary>
    void BackButton()
    {
        Sound.Tap.Play();
        ShowShelf();
    }

    /// <summary>A cup goes to the cats that are trying it, which may be none.</summary>
    void Equip(Decoration item, PlayerData.RedecorateData decor)
    {
        switch (item.Kind)
        {
            case DecorationKind.Interior:
                decor.interiorId = item.Id;
                break;
            case DecorationKind.Background:
                decor.backgroundId = item.Id;
                break;
            default:
                foreach (int slotNo in tab3TryObject.TryingSlots)
                    decor.SetCup(slotNo, item.Id);
                break;
        }
    }

    void ConfirmationModalButton() =>
        confirmationAreaObject.Add(new DecorationPopup(selectedItem!, Buy).Closable(CloseConfirmationModal));

    void CloseConfirmationModal()
    {
        Sound.Close.Play();
        confirmationAreaObject.DestroyChildren();
    }

    void Buy()
    {
        Sound.Tap.Play();
        var item = selectedItem!;
        if (item.IsAffordable)
            Run(Buying(item));
        else
            (item.GemPrice > 0 ? shopPopupObject : coinShortagePopupObject).Show();
    }

    IEnumerable<Wait> Buying(Decoration item)
    {
        loadingSpinnerObject.Show();
        yield return Run(item.Purchase());
        // Writing to Stored as well lets StoreRoom save the new item at once, without the other
        // unsaved choices in chosen. For a cup tried in slots 1 and 3, both slots are written
        // here, as TryCup had changed only the room.
        Equip(item, Stored);
        Equip(item, chosen);
        yield return Run(StoreRoom());

        confirmationAreaObject.DestroyChildren();
        // Ownership has changed, so this marks the tile as owned and swaps the buy button for the
        // save button.
        Select(item);
        resultPopupObject.Open(Tr("購入完了", "Thank You!"), DecorationPopup.Framed(item),
            Tr("購入しました！\nいつでも模様替えに使えます", "It's yours!\nUse it whenever you like."));
    }

    void Save()
    {
        Sound.Tap.Play();
        Run(Saving());
    }

    IEnumerable<Wait> Saving()
    {
        // Stored reads the player's data afresh on each use, so from here on it means the new
        // room, which Furnish shows and TryCup falls back to.
        PlayerData.redecorateData = chosen with { };
        loadingSpinnerObject.Show();
        yield return Run(StoreRoom());
        // Whatever was only tried on goes back to the shop, so that the player sees the room that was saved.
        room.Furnish(Stored);
        saveResultPopupObject.Show();
    }

    /// <summary>
    /// The callers show the spinner first; this hides it once the wallet has settled.
    /// </summary>
    IEnumerable<Wait> StoreRoom()
    {
        Main.backendController.savePublicData();
        yield return Wallet.Settled;
        Sound.Tap.Play();
        loadingSpinnerObject.Hide();
    }

    void CloseSaveResultPopup()
    {
        Sound.Close.Play();
        saveResultPopupObject.Hide();
    }

    static void CloseModal()
    {
        Sound.Close.Play();
        Main.LoadSceneHomeOrLoginBonus();
    }
}
