/*
 * Sends random input to a running game, one weighted move per call of Move. ChooseMove rolls for a
 * name and an action; Move notes the name, runs the action, then steps the game and finishes its
 * background work. Targets come from the game's own list of touchables and are weighed against a
 * tally of earlier touches. The tally and the recent names last as long as the object does.
 */
using Yelvo.Platform.Input;

namespace Yelvo.Tools.LongRuns;

/// <summary>A player with no plan and no patience. The same seed gives the same moves.</summary>
sealed class Monkey(TestGame game, Random random)
{
    /// <summary>
    /// 2147483647 is the largest int, so adding one to it overflows; the last entry is 700 letters
    /// without a break.
    /// </summary>
    static readonly string[] Words =
    [
        "a", "Tea in the sun", " ", "12", "-7", "2147483647", "1,5", "\"quoted\" \\ {0} {", "<b>bold</i><color=#",
        "🍲👩‍👩‍👧", "שלום עולם", "e\u0301", "two\nlines", "robin@example.com", new('w', 700),
    ];

    static readonly Key[] Keys = Enum.GetValues<Key>();

    readonly Dictionary<(string Place, string Name), int> timesTouched = [];
    /// <summary>
    /// Holds at most 16 names, oldest first.
    /// </summary>
    readonly Queue<string> lastMoves = new();

    public string LastMoves => string.Join(", ", lastMoves);

    Vector2 Anywhere => new Vector2(random.NextSingle(), random.NextSingle()) * Stage.Size;

    public void Move()
    {
        // A roll whose guard fails falls to the next arm that holds: a 100 with no focus clicks a
        // target, and with nothing to touch it clicks anywhere.
        var (name, move) = ChooseMove();
        // The name is queued before the move runs, so a move that throws is the last one in
        // LastMoves.
        lastMoves.Enqueue(name);
        if (lastMoves.Count > 16)
            lastMoves.Dequeue();

        move();

        // Often too soon for what was pressed to have opened or closed.
        game.Step(random.Next(4) == 0 ? random.Next(6) : random.Next(15, 40)).FinishBackgroundWork();
    }

    (string, Action) ChooseMove() => random.Next(1000) switch
    {
        < 300 when InputRouter.Current.Focus is not null => ("type", () => game.Type(random.OneOf(Words))),
        < 560 when Target() is { } target => (target.Name, () => game.Click(target.Point)),
        < 600 when Target() is { } target => ($"{target.Name} twice", () => ClickTwice(target.Point)),
        < 690 when Target() is { } target => ($"drag {target.Name}", () => Drag(target.Point)),
        < 750 => ("click", () => game.Click(Anywhere)),
        < 790 => ("drag", () => Drag(Anywhere)),
        < 850 => ("wheel", () => game.Scroll(Anywhere, random.Next(-6, 12))),
        < 870 => ("Escape", () => Press(Key.Escape, KeyModifiers.None)),
        < 930 => ("key", PressAnyKey),
        < 960 => ("wait", () => game.Wait(random.Next(1, 8))),
        < 963 => ("long wait", () => game.Wait(70)),
        < 985 => ("draw", () => game.Screenshot(0.25f).Dispose()),
        < 992 => ("look away", LookAway),
        < 998 => ("hours pass", () => game.Clock.Advance(TimeSpan.FromMinutes(random.Next(-90, 900)))),
        _ => ("restart", () => game.Restart(kill: random.Next(2) == 0).ToTitle()),
    };

    // The less a control has been tried, the likelier it is, which leads into the corners of the game.
    Touchable? Target()
    {
        var place = game.Whereabouts;
        // The score is a draw below 1, times the appeal, over the root of 1 + tries: three tries
        // halve it, eight cut it to a third. An empty list gives null.
        var target = game.Touchables().MaxBy(each => random.NextDouble() * Appeal(each) / Math.Sqrt(1 + Tries(each)));
        if (target is not null)
            timesTouched[(place, target.Name)] = Tries(target) + 1;
        return target;

        int Tries(Touchable each) => timesTouched.GetValueOrDefault((place, each.Name));
    }

    static double Appeal(Touchable each) => each.Name is "Close" or "Back" or "Quit" ? 0.3 : 1;

    void ClickTwice(Vector2 point) => game.Click(point).Step(random.Next(8)).Click(point, clickCount: 2);

    void Drag(Vector2 from)
    {
        // A drag with nothing to land on ends anywhere, like the other half of them.
        var to = random.Next(2) == 0 && game.Touchables() is { Count: > 0 } all ? random.OneOf(all).Point : Anywhere;
        game.Drag(from, to, seconds: random.NextSingle() / 2, release: false);
        if (random.Next(5) == 0)
            game.Wait(2);
        if (random.Next(8) == 0)
            Press(Key.Escape, KeyModifiers.None);
        game.Release();
    }

    void PressAnyKey() => Press(
        random.OneOf(random.Next(2) == 0 ? Keys : [Key.Enter, Key.Tab, Key.Space, Key.Backspace]),
        random.Next(3) == 0 ? random.OneOf(Enum.GetValues<KeyModifiers>()) : KeyModifiers.None);

    void Press(Key key, KeyModifiers modifiers)
    {
        // Zero to two steps pass before the key comes up.
        game.Engine.Input.KeyDown(new KeyEvent(key, modifiers));
        game.Step(random.Next(3)).Engine.Input.KeyUp(new KeyEvent(key, modifiers));
    }

    void LookAway()
    {
        game.Engine.SetFocus(false);
        game.Wait(1).Engine.SetFocus(true);
    }
}
