namespace PebbleCat.Playtest;

/// <summary>
/// One account in the monkey's hands. It throws <see cref="DriverException"/> when the game faults or traps it.
/// </summary>
sealed class MonkeyPlayer(GameDriver game, Random random, MonkeyMemory memory)
{
    /// <summary>After this many inputs in one scene the monkey no longer shuns the well-worn buttons that lead out.</summary>
    const int Curiosity = 25;

    /// <summary>After this many it stops making mischief and looks for the way on.</summary>
    const int Patience = 150;

    const int Trapped = 1_200;

    static readonly string[] Texts =
    [
        "", " ", "pebble42", "タマ", "<b><size=999>x", "😺😺😺", "a\nb\tc", "'; DROP TABLE user_data;--", "../../x", "@@",
        new('w', 300),
    ];

    readonly Queue<string> trail = [];
    string scene = "";
    int inputsInScene;

    /// <summary>The latest things it did.</summary>
    public string Trail => string.Join(", ", trail);

    public void Play(int inputs)
    {
        game.FrameEnded += () => memory.Scenes.Add(game.Scene);
        for (int i = 0; i < inputs; i++)
        {
            memory.Inputs++;
            (scene, inputsInScene) = (game.Scene, game.Scene == scene ? inputsInScene + 1 : 0);
            if (inputsInScene == Patience)
                game.Backend.Heal();
            if (inputsInScene > Trapped)
                throw game.Stuck("There is no way on");

            Act();
            // Often no time at all, since haste finds the most.
            game.Step(random.Next(3) == 0 ? 0 : random.Next(inputsInScene < Patience ? 45 : 120));
            int[] balances = [PlayerData.coin, PlayerData.gem, PlayerData.vipTicket, PlayerData.jpy];
            if (balances.Min() < 0)
                throw game.Stuck($"A balance is negative: {string.Join(", ", balances)}");
        }
    }

    void Act()
    {
        switch (random.Next(inputsInScene < Patience ? 0 : 25, 1000))
        {
            case < 3:
                Note("restart");
                game.Restart();
                break;
            case < 6:
                var jump = TimeSpan.FromHours(Pick<double>([-50, -2, 1.1, 13, 25, 37, 24 * 31]));
                Note($"clock {jump}");
                game.SetClock(Clock.Now + jump);
                break;
            case < 11:
                var away = TimeSpan.FromSeconds(Pick<double>([1, 20, 70, 4000, 13 * 3600]));
                Note($"minimise {away}");
                game.Minimise(away);
                break;
            case < 25:
                MeddleWithBackend();
                break;
            case < 75:
                game.TapAt(Anywhere());
                break;
            case < 115:
                game.Drag([.. Enumerable.Range(0, random.Next(2, 6)).Select(_ => Anywhere())]);
                break;
            case < 175:
                game.Engine.Input.Wheel(Anywhere() / 2, random.Next(-8, 6));
                break;
            case < 185:
                game.Engine.Input.KeyDown(Pick(Enum.GetValues<Key>()));
                break;
            case < 205:
                Note("look away");
                game.Wait(15);
                break;
            case < 900 when game.CanMove:
                Note("move");
                MakeAMove();
                break;
            default:
                UseAControl();
                break;
        }
    }

    /// <summary>Mostly a good one, or it would never get past a stage.</summary>
    void MakeAMove()
    {
        int[] cells = ChainSearch.Best(game.Field.Play, patience: 30, longest: random.Next(6) == 0 ? random.Next(2, 6) : 20);
        if (cells is [])
            return;
        game.Hold(cells);
        // Now and then the finger stays down through whatever comes next.
        if (random.Next(10) > 0)
            game.Release();
    }

    void MeddleWithBackend()
    {
        var call = Pick(Enum.GetValues<BackendCall>());
        int kind = random.Next(12);
        Note(kind switch { < 4 => $"fail {call}", < 7 => $"delay {call}", 7 => "unreachable", _ => "heal" });
        if (kind < 4)
            game.Backend.Fail(call, times: Pick([1, 1, 3, 12]));
        else if (kind < 7)
            game.Backend.Delay(call, random.NextDouble() * 5);
        else if (kind == 7)
            game.Backend.IsReachable = false;
        else
            game.Backend.Heal();
    }

    void UseAControl()
    {
        Node[] inReach = [.. game.Controls];

        // With next to nothing to press, the game is probably busy with something worth seeing to its end.
        if (inReach.Length == 0 || (inReach.Length == 1 && random.Next(4) == 0))
        {
            game.Wait(inReach.Length == 0 ? 0.5 : 10);
            return;
        }

        var control = inputsInScene < Curiosity ? SomethingNew(inReach) : Pick(inReach);
        if (!inReach.Contains(control))
            game.ScrollTo(control);
        if (control.IsDestroyed || game.PointOn(control) is not { } point)
        {
            game.TapAt(Anywhere());
            return;
        }

        Note(KeyOf(control));
        memory.Taps[KeyOf(control)] = memory.Taps.GetValueOrDefault(KeyOf(control)) + 1;
        // A double tap, whose first half may even fall within the same frame.
        if (random.Next(16) == 0)
            game.Engine.Input.PointerDown(point);
        else if (random.Next(12) == 0)
            game.TapAt(point);
        game.TapAt(point);
        if (control is InputField)
            game.Engine.Input.TextInput(Pick(Texts));
    }

    /// <summary>The less a control has been tried, the likelier it is, which draws the monkey into the corners.</summary>
    Node SomethingNew(Node[] inReach)
    {
        var scrolledAway = game.Shown.OfType<ScrollView>()
            .Where(list => list.Tree().Any(inReach.Contains))
            .SelectMany(list => list.Tree().Where(node => node is Button { IsShown: true }));
        return inReach.Union(scrolledAway).MinBy(node =>
            (1 + Math.Sqrt(memory.Taps.GetValueOrDefault(KeyOf(node)))) * -Math.Log(random.NextDouble()))!;
    }

    string KeyOf(Node control) => $"{game.Scene}.{control.Name}";

    Vector2 Anywhere() => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * Canvas.Size * 1.05f;

    T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    void Note(string deed)
    {
        trail.Enqueue(deed);
        if (trail.Count > 14)
            trail.Dequeue();
    }
}
