namespace PebbleCat.Game;

/// <summary>The player's room as it is stored: wallpaper, furniture, keepsakes on the sill and the party in its cups.</summary>
public sealed class RoomView : Node
{
    const float TableTop = -150, Sill = 274;

    readonly Image backgroundObject, interiorObject;
    readonly Seat?[] seats;

    public RoomView()
    {
        Position = new(0, Lift);
        seats = [.. PlayerData.userOtherData.GetSelectedCats().Select(id => id == PlayerData.NotSelected ? null : new Seat(id))];
        Add(backgroundObject = new Image { Size = Canvas.Size, Fit = Fit.Cover, Focus = WallpaperFocus }.At(0, -Lift),
            interiorObject = Ui.Picture(null, Canvas.Width, 1280).At(0, 120),
            Keepsakes().At(0, Sill),
            // An empty seat keeps its place, so the rest of the party stays where the player put them.
            Ui.Row(0, seats.Select(seat => seat ?? Seat.Empty())).At(0, TableTop));
        Furnish(PlayerData.redecorateData);
    }

    /// <summary>The height on the canvas of the rug in front of the table.</summary>
    public static float Rug => Lift - 440;

    /// <summary>The room sits a little above the middle, clear of the buttons, as far as the wallpaper reaches.</summary>
    static float Lift => Math.Clamp((Canvas.MaxHeight - Canvas.Height) / 2, 0, 50);

    /// <summary>The wallpaper is as high as the tallest canvas, and only the part that shows is drawn.</summary>
    static Vector2 WallpaperFocus => Lift == 0 ? Edge.Center : new(0, -Lift / (Canvas.MaxHeight - Canvas.Height));

    public void Furnish(PlayerData.RedecorateData room)
    {
        SetInterior(room.interiorId);
        SetBackground(room.backgroundId);
        for (int slotNo = 1; slotNo <= seats.Length; slotNo++)
            SetCup(slotNo, room.GetCup(slotNo));
    }

    public void SetInterior(string interiorId) => interiorObject.Path = RoomPictures.Interior(interiorId);

    /// <summary>An unknown wallpaper leaves the wall as it is.</summary>
    public void SetBackground(string backgroundId)
    {
        if (Decoration.Backgrounds.Any(background => background.Id == backgroundId))
            backgroundObject.Path = RoomPictures.Background(backgroundId);
        backgroundObject.Path ??= RoomPictures.Background(Decoration.Backgrounds[0].Id);
    }

    public void SetCup(int slotNo, string cupId) => seats[slotNo - 1]?.SetCup(cupId);

    /// <summary>The shop's room items, each in a place of its own.</summary>
    static Node Keepsakes() => Ui.Group(RoomItem.All.Where(item => item.IsOwned).Select(item =>
        Ui.Picture(item.Picture, 104).Pivoted(Edge.Bottom).At((item.No - 3.5f) * 102, 0)));

    /// <summary>A party cat between the two halves of its cup. The origin is the middle of the cup's base.</summary>
    sealed class Seat : Node
    {
        const float Width = 292, CatHeight = 158, StemHeight = 36;

        readonly Image cupBackObject = CupHalf(), cupFrontObject = CupHalf();
        readonly CatFigure cat;

        public Seat(string catId)
        {
            Size = new(Width, 0);
            Add(cupBackObject, cat = new CatFigure(catId, 310).Named(catId), cupFrontObject);
        }

        public void SetCup(string cupId)
        {
            if (cupBackObject.Path is not null && cupBackObject.Path != RoomPictures.CupBack(cupId))
                cat.Land();
            (cupBackObject.Path, cupFrontObject.Path) = (RoomPictures.CupBack(cupId), RoomPictures.CupFront(cupId));
            cat.Position = new(0, CatHeight + (RoomPictures.HasStem(cupId) ? StemHeight : 0));
        }

        /// <summary>The room a seat takes when nobody sits in it.</summary>
        public static Node Empty() => new() { Size = new(Width, 0), Visible = false };

        static Image CupHalf() => Ui.Picture(null, 320, 200).At(0, 90);
    }
}
