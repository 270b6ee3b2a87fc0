/*
 * Draws two posters of the cats and returns at once unless the take is "en", so other takes add
 * nothing. Both lay their nodes in a grid that Poster frames with a margin. In the animation
 * poster a cat fills one row of ten emerging and four landing poses, and the column count follows
 * the two time arrays.
 */
namespace PebbleCat.Playtest;

/// <summary>Posters of the cats themselves, drawn once, in English.</summary>
static class CatArtShots
{
    [Shots]
    static void Cats(Studio studio)
    {
        if (studio.TakeName != "en")
            return;
        studio.Start(Accounts.New);
        studio.ShootPoster("cats.png", Poster(Ui.Grid(13, 256, 332,
            PlayerData.catDataList.Select(cat => new CatFrame(CatPictures.Full(cat.catId), cat.rarity, cat.catName)))));
    }

    [Shots]
    static void Animation(Studio studio)
    {
        if (studio.TakeName != "en")
            return;
        studio.Start(Accounts.New);
        float[] emerging = [0.3f, 0.55f, 0.95f, 1.15f, 1.32f, 1.5f, 1.7f, 1.9f, 2.05f, 2.42f];
        float[] landing = [0.08f, 0.22f, 0.5f, 1.8f];
        studio.ShootPoster("cat-animation.png", Poster(Ui.Grid(emerging.Length + landing.Length, 240, 300,
            ((string[])["n004", "r003", "sr005", "ur011"]).SelectMany(catId => (Node[])
            [
                .. emerging.Select(time => Frozen(catId, cat => cat.Emerge(), time)),
                .. landing.Select(time => Frozen(catId, cat => cat.Land(), time)),
            ]))));
    }

    static Node Poster(Node content) => Ui.Box(content.Size.X + 40, content.Size.Y + 40, Palette.Sand).With(content);

    /// <summary>
    /// The motion is started before the time is set, and Speed stays at 0 so that the pose holds
    /// there.
    /// </summary>
    static CatFigure Frozen(string catId, Action<CatFigure> motion, float time)
    {
        var cat = new CatFigure(catId) { Speed = 0 };
        motion(cat);
        cat.GetComponent<Animator>()!.Time = time;
        return cat;
    }
}
