/*
 * Walks through the cat list, magic stones, the stone tree and the menu's name, icon and
 * background screens, taking pictures on the way. A method starts an account, edits PlayerData
 * where the account lacks something, then drives the game with Open, Tap and Type. Steps depend on
 * those before them: popups are closed before the walk goes on, and data is changed before the
 * screen that shows it opens. MixedDirections builds its own posters instead of opening screens.
 */
namespace PebbleCat.Playtest;

static class CollectionShots
{
    [Shots]
    static void List(Studio studio)
    {
        var game = studio.Start(Accounts.MidGame);
        // r002 and its 80 experience points are added before the list opens, because the walk
        // later taps this cat and its LevelLimitUp button.
        PlayerData.AddUserCat("r002", 1);
        PlayerData.gainExperiencePointsUserCat("r002", 80);
        game.Open("CatList");
        studio.Shoot();
        game.Tap("QuestionButton");
        studio.Shoot("help");
        game.Tap("CloseQuestionPlpup");
        game.Tap("r002");
        studio.Shoot(afterSeconds: 3.3);
        game.Tap("LevelLimitUp");
        studio.Shoot("raised", afterSeconds: 1);
        game.Tap("CloseLevelLimitUpModal");
        studio.Shoot("lacking", afterSeconds: 0.5);
        game.Tap("Select");
        studio.Shoot();
        game.Tap("SelectButton2");
        game.Tap("ChangeSort");
        game.Tap("ChangeSort");
        game.Find<ScrollView>().NormalizedPosition = 0.7f;
        studio.Shoot("catalogue");
    }

    [Shots]
    static void FirstRecruit(Studio studio)
    {
        var game = studio.Start(Accounts.Beginner);
        Accounts.Own(level: 4, "n004");
        Accounts.Party("n004", PlayerData.NotSelected, PlayerData.NotSelected);
        game.Open("CatList");
        studio.Shoot("tutorial");
        game.Tap("n001");
        studio.Shoot("tutorial", afterSeconds: 3.4);
    }

    [Shots]
    static void Stones(Studio studio)
    {
        var game = studio.Start(Accounts.EndGame);
        game.Open("CatList");
        game.Tap("Slot1");
        game.Tap("RightButton");
        // Equip3 is left out here because it is tapped afterwards for the picker shot.
        foreach (var (slot, stone) in ((string, string)[])[("Equip1", "034"), ("Equip2", "014"), ("Equip4", "023")])
        {
            game.Tap(slot);
            game.Tap(stone);
        }
        studio.Shoot("stones", afterSeconds: 3.3);
        game.Tap("Equip3");
        studio.Shoot("picker");

        // The eight additions come before MagicStone opens, as the synthesis further down works on
        // stone 012.
        for (int i = 0; i < 8; i++)
            PlayerData.AddUserMagicStone("01", 2);
        game.Open("MagicStone");
        studio.Shoot();
        game.Tap("034");
        studio.Shoot("detail");
        game.Tap("CloseDetailPopup");
        game.Tap("044");
        studio.Shoot("detail-unworn");
        game.Tap("CloseDetailPopup");
        game.Tap("UnequipPopup");
        studio.Shoot("unequip");
        game.Tap("Unequip");
        studio.Shoot("unequipped");
        game.Tap("CloseResultPopup");
        // This control is found by the words on it, so the text has to be in the language of the
        // take.
        game.Tap(Language.Tr("確率", "Odds"));
        studio.Shoot("odds");
        game.Tap(Language.Tr("合成", "Synthesis"));
        studio.Shoot("synthesis-list");
        game.Tap("013");
        studio.Shoot("too-few");
        game.Tap("CloseSynthesisPopup");
        game.Tap("012");
        game.Tap("Max");
        studio.Shoot("synthesis");
        game.Tap(game.Find<PillButton>("Synthesis"));
        studio.Shoot("synthesised");
    }

    [Shots]
    static void Tree(Studio studio)
    {
        var game = studio.Start(Accounts.MidGame);
        game.Open("MagicStone");
        studio.Shoot("empty");
        game.Tap("CloseModal");
        studio.Shoot();
        // One button serves three states in turn: the first tap harvests, the second offers to
        // grow the tree, and the third, after it has grown, finds too little to grow it again.
        game.Tap("GetMagicStone");
        studio.Shoot("harvest");
        game.Tap("CloseGotPopupObject");
        game.Tap("GetMagicStone");
        studio.Shoot("grow");
        game.Tap("GrowTree");
        studio.Shoot("grown");
        game.Tap("CloseGrowResultPopup");
        game.Tap("GetMagicStone");
        studio.Shoot("grow-lacking");
        (PlayerData.userOtherData.magicTreeLv, PlayerData.userOtherData.adjSeconds) = (5, 50_000);
        // Opened only after the tree's level and seconds are set, so that the room shows it
        // ripening.
        game.Open("YunaRoom");
        studio.Shoot("ripening");
    }

    [Shots]
    static void Menus(Studio studio)
    {
        var game = studio.Start(Accounts.MidGame);
        game.Open("Menu");
        studio.Shoot();
        game.Tap("IconChange");
        game.Tap("r001");
        studio.Shoot();
        game.Tap("iconBackgroundButton");
        game.Tap("Color007");
        studio.Shoot("colours");
        game.Tap("Save");
        studio.Shoot("saved");
        game.Tap("CloseConfirmPopup");
        game.Tap("CloseModal");
        game.Tap("NameChange");
        studio.Shoot();
        game.Type("InputField", Language.Tr("みけねこマスター見習い中", "Whiskers Jr."));
        game.Tap("SubmitInputName");
        studio.Shoot("done");
        game.Tap("CloseModal");
        game.Tap("BackgroundChange");
        studio.Shoot("locked");
        // The flag changes what BackgroundChange offers, so the screen is opened again to show the
        // choice that was locked a moment ago.
        PlayerData.collection03Flag = true;
        game.Open("BackgroundChange");
        studio.Shoot();
        game.Tap("Icon");
        studio.Shoot();
    }

    /// <summary>Names as players write them: joined emoji and flags, right-to-left letters, stacked marks, and blanks.</summary>
    [Shots]
    static void PlayerNames(Studio studio)
    {
        var game = studio.Start(Accounts.MidGame);
        (string, string)[] names =
        [
            ("emoji", "ミケ\U0001F468\u200D\U0001F469\u200D\U0001F467\U0001F408\u200D\u2B1B\U0001F44B\U0001F3FD\U0001F1EF\U0001F1F5"),
            ("hebrew", "שלום cat 12"),
            ("mixed", "abc שלום 123"),
            ("numbers", "123 שלום"),
            ("rank", "Rank 2: דני"),
            ("arabic", "قطة صغيرة"),
            ("marks", "Ze\u0301\u0301\u0301\u0301\u0301\u0301\u0301lgo\u0308\u0323 Ñoño"),
        ];
        foreach (var (state, name) in names)
        {
            game.Open("NameChange");
            game.Type("InputField", name);
            game.Tap("SubmitInputName");
            studio.Shoot($"name-{state}");
            game.Open("Profile");
            studio.Shoot($"name-{state}");
        }
        game.Open("NameChange");
        // An ideographic space, a plain space and a combining accent: the text is not empty, yet
        // it holds no letter.
        game.Type("InputField", "\u3000 \u0301");
        game.Tap("SubmitInputName");
        studio.Shoot("name-blank");
        game.Open("Profile");
        studio.Shoot("name-blank");
    }

    /// <summary>
    /// Lines that mix reading directions, in labels aligned left, right and centred in a narrow box, and in a field whose
    /// caret stands after a given number of characters, there composing if need be. Drawn once: nothing in it depends
    /// on the language.
    /// </summary>
    [Shots]
    static void MixedDirections(Studio studio)
    {
        if (studio.TakeName != "en")
            return;
        var game = studio.Start(Accounts.New);
        string[] lines = ["abc שלום 123 def", "Rank 1: דני 2", "123 שלום", "2 דני", "(ב) 10% דני", "שלום abc def ghi"];
        var style = TextStyle.Body.Colored(Palette.Outline);
        // Five characters in is past "abc", the space and the first Hebrew letter, so the caret
        // stands inside the right-to-left word. The next call puts it after all 13 characters, and
        // the last one composes right after the four Hebrew letters.
        Shoot("mixed-directions-inside.png", lines[0], 5);
        Shoot("mixed-directions-end.png", lines[1], lines[1].Length);
        Shoot("mixed-directions-composing.png", "שלום abc", 4, "ねこ");

        void Shoot(string fileName, string typed, int caretAfter, string composing = "")
        {
            var field = new InputField("", 900) { Text = typed };
            // Six lines make six rows of 170, or 1,020 in all. Moved by 90, the grid ends 420 from
            // the centre on the other side, which leaves room for the field at 560 in a box that
            // reaches 650.
            var poster = Ui.Box(1080, 1300, Palette.Sand).With(
                Ui.Grid(3, 350, 170, lines.SelectMany(line => (Node[])
                [
                    Ui.Well(330, 150).With(Ui.Text(line, style.Left, 300, 130)),
                    Ui.Well(330, 150).With(Ui.Text(line, style.Right, 300, 130)),
                    Ui.Well(330, 150).With(Ui.Text(line, style, 170, 130)),
                ])).At(0, 90),
                field.At(0, -560));
            // The poster joins the running scene and gets one step before the tap, since the field
            // takes its caret and composition from real input.
            Scenes.Keep(poster);
            game.Step();
            game.Tap(field);
            // Home makes the start position independent of where the tap landed, so the number of
            // Right presses alone decides where the caret stands.
            game.Engine.Input.KeyDown(Key.Home);
            for (int i = 0; i < caretAfter; i++)
                game.Engine.Input.KeyDown(Key.Right);
            game.Engine.Input.TextComposition(composing);
            studio.ShootPoster(fileName, poster);
        }
    }
}
