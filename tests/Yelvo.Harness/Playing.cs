using Yelvo.Platform.Input;
using Yelvo.Platform.Text;

namespace Yelvo.Harness;

/// <summary>What a player can do, through the window's own hit-testing. Verbs return the game, to chain.</summary>
public static class Playing
{
    const float Patience = 15;

    extension<T>(T game) where T : TestEngine
    {
        public T Step(int frames = 1)
        {
            for (var i = 0; i < frames; i++)
                game.StepOnce();
            return game;
        }

        /// <summary>Plays for some seconds of simulated time.</summary>
        public T Wait(float seconds) => game.Step((int)MathF.Round(seconds / Engine.StepLength));

        /// <summary>Plays until the condition holds, and fails if it never does.</summary>
        public T WaitUntil(Func<bool> condition, float seconds = Patience, string? what = null)
        {
            for (var left = seconds; !condition(); left -= Engine.StepLength)
            {
                if (left < 0)
                    throw game.Failure($"Waited in vain for {what ?? "a condition"}.");

                game.StepOnce();

                // What has been sent of a stalled reply still needs real time to arrive.
                SpinWait.SpinUntil(static () => MainThread.RunningWork == 0, TimeSpan.FromMilliseconds(20));
            }

            return game;
        }

        public T WaitFor(string text, float seconds = Patience) =>
            game.WaitUntil(() => game.Shows(text), seconds, $"\"{text}\"");

        /// <summary>Plays until every request and file read has reported back.</summary>
        public T FinishBackgroundWork() =>
            game.Step().WaitUntil(() => !MainThread.HasBackgroundWork, what: "background work to end");

        /// <summary>Plays until no view is on its way in or out.</summary>
        public T Settle() => game.Step(2).WaitUntil(() => game.IsSettled, what: "the screen to settle");

        /// <summary>Clicks the control with this text or name, once it can be reached, scrolling if need be.</summary>
        public T Tap(string textOrName) => game.Tap(game.Reach(textOrName));

        /// <summary>Clicks the middle of a node, and fails if something else is in the way.</summary>
        public T Tap(Node node) => game.Tap(Aim(node) ?? throw game.Failure($"{node.Name} cannot be reached."));

        public T Tap(Vector2 point) => game.Click(point).Settle();

        /// <summary>Presses and lets go, with no time going by.</summary>
        public T Click(Vector2 point, int clickCount = 1)
        {
            game.Presses++;
            game.Deliver(() => game.Engine.Input.PointerDown(point, clickCount));
            game.Deliver(() => game.Engine.Input.PointerUp(point));
            return game;
        }

        public T Hover(Vector2 point)
        {
            game.Engine.Input.PointerMoved(point);
            return game.Step();
        }

        /// <summary>Presses, moves and, unless told to hold on, lets go.</summary>
        public T Drag(Vector2 from, Vector2 to, float seconds = 0.3f, bool release = true)
        {
            game.Presses++;
            game.Engine.Input.PointerDown(from);
            var frames = Math.Max((int)(seconds / Engine.StepLength), 2);
            for (var frame = 1; frame <= frames; frame++)
                game.Hover(Vector2.Lerp(from, to, (float)frame / frames));
            return release ? game.Release() : game;
        }

        public T Release()
        {
            game.Engine.Input.PointerUp(game.Engine.Input.Pointer.Position);
            return game.Step();
        }

        /// <summary>Turns the wheel over a point: positive notches scroll a list down.</summary>
        public T Scroll(Vector2 point, float notches)
        {
            game.Hover(point).Engine.Input.Wheel(new Vector2(0, -notches));
            return game.Step();
        }

        public T Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
        {
            game.Presses += key is Key.Enter or Key.Escape ? 1 : 0;
            game.Engine.Input.KeyDown(new KeyEvent(key, modifiers));
            game.Engine.Input.KeyUp(new KeyEvent(key, modifiers));
            return game.Settle();
        }

        /// <summary>Types into the field that has the focus.</summary>
        public T Type(string text)
        {
            game.Engine.Input.TextTyped(text);
            return game.Step();
        }

        /// <summary>Whether a control with this text or name would answer a click now.</summary>
        public bool CanTap(string textOrName) => Reachable(textOrName) is not null;

        /// <summary>Waits for the control with this text or name to be reachable, and gives it.</summary>
        public Node Reach(string textOrName)
        {
            Node? found = null;
            game.WaitUntil(
                () => game.IsSettled && (found = Reachable(textOrName)) is not null,
                what: $"a way to \"{textOrName}\"");
            return found!;
        }
    }

    /// <summary>Where a click would reach the control with this text or name, in whichever engine is running.</summary>
    public static Vector2? PointOf(string textOrName) => Reachable(textOrName) is { } node ? Aim(node) : null;

    // Controls come before mere labels, so that a title never takes the click meant for a button of the same words.
    static Node? Reachable(string textOrName) => Stage.Current.Root.Descendants<Node>()
        .Where(node => node.IsLive)
        .Reverse()
        .Where(node => node.Name == textOrName || (node as Label)?.PlainText == textOrName)
        .Where(node => TestEngine.IsDrawn(node) && node.GetComponentInParents<Control>()?.Interactable != false)
        .OrderBy(node => node is Label && node.GetComponentInParents<Control>() is null)
        .FirstOrDefault(node => Aim(node) is not null);

    static Vector2? Aim(Node node)
    {
        if (node.GetComponentInParents<ScrollView>() is { Interactable: true } list
            && list != node && !IsInSight(node, list))
            list.Reveal(node, instant: true);

        var point = node.CanvasBounds.Center;
        var hit = InputRouter.Current.HitTest(point);
        var control = node.GetComponentInParents<Control>();
        var isOwn = control is null
            ? hit is not null && (hit.IsInside(node) || node.IsInside(hit))
            : hit?.IsInside(control);
        return isOwn == true && hit!.GetComponentInParents<Control>() is not { Interactable: false } ? point : null;
    }

    static bool IsInSight(Node node, ScrollView list) => list.CanvasBounds.Contains(node.CanvasBounds.Center);
}
