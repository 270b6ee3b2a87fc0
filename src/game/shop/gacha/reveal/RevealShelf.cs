namespace PebbleCat.Game;

/// <summary>The golden faucet and the row of cups under it. The origin is the middle of the shelf's top.</summary>
public sealed class RevealShelf : Node
{
    /// <summary>How long after <see cref="Serve"/> the rarity is announced.</summary>
    public const float AnnounceTime = 3.4f;

    const float SpoutX = 286;

    readonly CupRow catAreaObject = new();
    readonly Image faucet;

    public RevealShelf() => Add(
        catAreaObject.At(SpoutX, 0),
        // It swells about its mouth.
        faucet = Ui.Picture("Images/Gacha/faucet").Pivoted(new(-0.222f, -0.433f)).At(SpoutX, CupRow.MouthHeight));

    public void Serve(DrawnCat cat) => Run(Serving(cat));

    IEnumerable<Wait> Serving(DrawnCat cat)
    {
        Sound.PowerReached.Play();
        faucet.Emphasize.MotionStart(0.2f, 1.3f, 1);
        yield return Wait.Seconds(0.2f);

        yield return Run(catAreaObject.Receive(cat.CatId));
        var place = catAreaObject.Newest;

        Run(Announce(cat.Look));
        yield return Wait.Seconds(0.2f);

        Sound.Reveal.Play();
        if (!cat.IsNew)
            yield break;
        var newObject = Ui.Tag("NEW", Palette.Red, 132).At(0, -4);
        newObject.Motion.ChangeLocalScale(0.2f, 1.2f, revertFlag: true);
        place.Add(newObject);
    }

    /// <summary>The rarity's name leaps from the cup to the middle of the stage, swells, drifts up and fades.</summary>
    IEnumerable<Wait> Announce(RarityLook look)
    {
        var style = TextStyle.Banner.Sized(108).Colored(look.Color.Lighter(0.55f));
        var rarityObject = Ui.Text(look.Name, style, 640).At(SpoutX, 180);
        Add(rarityObject);
        rarityObject.Motion.ChangeLocalPosition(0.2f, new(-60, 320));
        yield return Wait.Seconds(0.2f);
        rarityObject.Motion.ChangeLocalScale(0.2f, 1.2f, revertFlag: true);
        yield return Wait.Seconds(0.4f);
        rarityObject.Motion.ChangeLocalPosition(1, new(-60, 370));
        yield return Wait.Seconds(1);

        // By its opacity, as a change of colour would draw the outlined letters anew in every frame.
        rarityObject.Animated((label, time) => label.Opacity = 1 - time / 0.5f);
        yield return Wait.Seconds(0.5f);
        rarityObject.Destroy();
    }
}
