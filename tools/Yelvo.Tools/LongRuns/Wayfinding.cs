/*
 * Lets a caller read the screen of a TestGame and get back to the pet from wherever it stands.
 * Touchables lists the nodes whose middle a hit test really reaches, so what lies covered is left
 * out. FindWayHome looks, acts and looks again until IsHome holds, and picks its clicks from that
 * list through WayOut or TouchAnything. The names that NameOf gives tie these together, since
 * WayOut and the monkey's tally go by them.
 */
using Yelvo.Core.States;
using Yelvo.Guidance.Tutorial;
using Yelvo.Pet.Feedback;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Input;
using Yelvo.Platform.Text;
using Yelvo.SelfCare.Goals;

namespace Yelvo.Tools.LongRuns;

/// <summary>Getting about without a script: seeing what can be touched, and finding the way back to the pet.</summary>
static class Wayfinding
{
    /// <summary>
    /// Attempts 0 to 2999 act; the look after them throws if the game is still not home.
    /// </summary>
    const int Attempts = 3000;

    /// <summary>
    /// The order is the priority: with both "Quit" and "Back" on screen, "Quit" is clicked.
    /// </summary>
    static readonly string[] WaysOut =
    [
        "Quit", "Skip Memory", "Welcome home", "Continue", "Okay", "Thank you", "Yes", "Close", "Skip", "Back", "Play",
    ];

    extension(TestGame game)
    {
        public IEnumerable<Popup> OpenPopups =>
            Stage.Current.Overlay.Children.OfType<Popup>().Where(popup => popup.Active);

        /// <summary>On the pet screen, with nothing in front of it and nothing waiting to be shown.</summary>
        public bool IsHome => game.State == "VirtualPetState"
            && VirtualPetState.Instance.GraphController?.ActiveNode.Name == PetScreenNodes.Main
            && game.IsSettled
            && !game.OpenPopups.Any()
            && !GameManager.IsInTutorial
            && game.Find<FeedbackQueue>().IsIdle
            && Time.Scale == 1
            && game.CanTap("Bag");

        /// <summary>Everything that would hear a press on its middle.</summary>
        public List<Touchable> Touchables() =>
        [
            .. game.All<IPointerHandler>()
                .Select(handler => ((Component)handler).Node)
                .Distinct()
                .Where(node => node is not Control { Interactable: false } && TestEngine.IsOnCanvas(node))
                .Select(node => new Touchable(node, NameOf(node), node.CanvasBounds.Center))
                .Where(each => Stage.Bounds.Contains(each.Point))
                .Where(each => InputRouter.Current.HitTest(each.Point)?.IsInside(each.Node) == true),
        ];

        /// <summary>Takes what looks like a way out, and now and then anything, so as not to go in circles.</summary>
        public TestGame FindWayHome(Random random, Action? afterEachLook = null)
        {
            // The wait is part of the condition, so time passes before each look, even when the
            // game is home already.
            for (var attempt = 0; !game.Wait(0.3f).FinishBackgroundWork().IsHome; attempt++)
            {
                afterEachLook?.Invoke();
                if (attempt == Attempts)
                    throw game.Failure($"No way leads to the pet screen from {game.Whereabouts}{game.Awaited}.");

                // A tutorial step gets about half of the attempts, and the rest fall through to
                // the branches below. After attempt 100, a third of those touch anything at all,
                // which breaks a loop that the known exits would repeat.
                if (game.Has<TutorialManager>() && game.TutorialStep is not null && random.Next(2) == 0)
                    game.TryTutorialTarget(random);
                else if (attempt > 100 && random.Next(3) == 0)
                    game.TouchAnything(random);
                else if (!game.IsWaitingAtHome && game.WayOut() is { } point)
                    game.Click(point);
            }

            return game;
        }

        // The state comes first, then the open popups in the order of the overlay's children. The
        // monkey keys its tally by this text.
        public string Whereabouts => string.Join(" > ", [game.State, .. game.OpenPopups.Select(popup => popup.Name)]);

        string Awaited => game.Has<TutorialManager>() && GameManager.IsInTutorial
            ? $" (checkpoint {TutorialManager.OffsetTutorialCompletion} waits for {game.TutorialStep?.ProgressionType})"
            : "";

        // Looser than IsHome: the bag can be tapped, but something may still be queued or
        // settling. Nothing needs a click then, so the loop only waits.
        bool IsWaitingAtHome => game.State == "VirtualPetState" && !game.OpenPopups.Any() && game.CanTap("Bag");

        Vector2? WayOut()
        {
            var touchables = game.Touchables();
            // Among touchables of one name the last is taken. With no known name on screen, the
            // last control of any name serves, and without one the result is null.
            var known = WaysOut.Select(name => touchables.FindLast(each => each.Name == name)).OfType<Touchable>();
            return (known.FirstOrDefault() ?? touchables.FindLast(each => each.Node is Control))?.Point;
        }

        // A step asks for a click, a stroke, or a drag to the pet or to the amulet.
        void TryTutorialTarget(Random random)
        {
            var target = game.TutorialTarget;
            // A 2 without a gem target falls through to the click, so clicks take two rolls in
            // five, or three.
            _ = random.Next(5) switch
            {
                0 => game.Drag(target, target + new Vector2(40, 0), seconds: 2.5f),
                1 => game.Drag(target, game.Pet.Node.CanvasPosition - new Vector2(0, 100)),
                2 when game.Has<GemDropTarget>() => game.Drag(target, game.Find<GemDropTarget>().CanvasPosition),
                _ => game.Click(target),
            };
        }

        void TouchAnything(Random random)
        {
            if (game.Touchables() is not { Count: > 0 } touchables)
                return;

            var (from, to) = (random.OneOf(touchables), random.OneOf(touchables));
            // A control is clicked even if it also handles drags. The second pick may be the same
            // node as the first.
            if (from.Node is Control || from.Node.GetComponent<IDragHandler>() is null)
                game.Click(from.Point);
            else
                game.Drag(from.Point, to.Point);
            if (InputRouter.Current.Focus is not null)
                game.Type("Robin");
        }
    }

    /// <summary>
    /// An empty list throws, since Next(0) gives 0 and there is no item 0.
    /// </summary>
    public static T OneOf<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>
    /// A control takes its wrapper's name if that was set apart from the type name; one still named
    /// after its type takes its first label with text, so a plain button reading "Okay" is "Okay".
    /// </summary>
    static string NameOf(Node node) => node switch
    {
        Control { Parent: { } wrapper } when wrapper.Name != wrapper.GetType().Name => wrapper.Name,
        Control when node.Name == node.GetType().Name =>
            node.Descendants<Label>().FirstOrDefault(label => label.PlainText != "")?.PlainText ?? node.Name,
        _ => node.Name,
    };
}
