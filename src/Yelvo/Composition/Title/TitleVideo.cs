/*
 * Draws the title's animated background from still pictures. The constructor adds each prop
 * through AddMover, which pairs the node with a pose function, and Animate calls them all with the
 * current time while the video plays. Most poses work out their values from the time alone, using
 * Sway for swinging, Lap for repeated journeys and Scatter to set the props out of step. The pet
 * is kept apart from the movers: he is made on first use and fades with the title and settings
 * events.
 */
using Yelvo.Core.States;
using Yelvo.Pet.Animation;

namespace Yelvo.Composition.Title;

/// <summary>The title's moving picture: Yelvo on a hilltop at dawn, among petals and fireflies.</summary>
public sealed class TitleVideo : DrawnVideo
{
    const float EntranceTime = 0.8f;
    const float ExitTime = 0.2f;

    static readonly Vector2 Hilltop = new(266, 748);
    static readonly Vector2 Bough = new(440, 426);

    readonly List<(Node Node, Action<Node, float> Pose)> movers = [];

    public TitleVideo()
    {
        Add(Ui.Backdrop("title/dawn"));
        AddSky();
        AddMover(Prop("lantern").Pivoted(Anchor.Top), Bough, (lamp, time) => lamp.Rotation = 4 * Sway(time, 4));
        AddPetals();
        AddFireflies();

        // He is the slowest thing here to make, and the first frame should not wait for him.
        Prepared += () => _ = Pet;
        AddComponent(new UIEventListener(GameFlow.TitleScreenEvent, () => Pet.FadeTo(1, EntranceTime)));
        AddComponent(new UIEventListener(GameFlow.TitleSettingsEvent, () => Pet.FadeTo(0, ExitTime)));
    }

    /// <summary>
    /// Made by whichever comes first, the Prepared handler or one of the two events, and kept from
    /// then on, so there is only one pet.
    /// </summary>
    YelvoPuppet Pet => field ??= SeatPet();

    protected override void Animate(float time)
    {
        // While the video is stopped the props keep the pose they last had.
        if (!IsPlaying)
            return;

        foreach (var (node, pose) in movers)
            pose(node, time);
    }

    static Image Prop(string name) => new($"title/{name}");

    /// <summary>From -1 to 1 and back, once a period.</summary>
    static float Sway(float time, float period, float phase = 0) => MathF.Sin((time / period + phase) * MathF.Tau);

    /// <summary>From 0 to 1, over and over.</summary>
    static float Lap(float time, float period, float phase) => (time / period + phase) % 1;

    // Spreads a handful of things evenly without lining them up, and leaves the game's dice alone.
    static float Scatter(int index) => index * 0.618f % 1;

    void AddSky()
    {
        // Each star's alpha swings between 0.1 and 1 over five seconds.
        Vector2[] stars = [new(44, 40), new(190, 24), new(468, 84), new(512, 150), new(34, 190), new(70, 268)];
        foreach (var (i, place) in stars.Index())
            AddMover(Prop("twinkle"), place, (star, time) => star.Alpha = 0.55f + 0.45f * Sway(time, 5, Scatter(i)));

        // The two periods differ, so the clouds drift out of step with each other.
        AddCloud(new(96, 404), scale: 1, period: 46);
        AddCloud(new(268, 332), scale: 0.6f, period: 62);
        for (var index = 0; index < 3; index++)
            AddBird(behind: new Vector2(-26 * index, 13 * (index % 2) - 4 * index), Scatter(index));
    }

    void AddCloud(Vector2 home, float scale, float period) => AddMover(
        Prop("cloud").Scaled(scale).Faded(0.9f), home, (cloud, time) => cloud.X = home.X + 34 * Sway(time, period));

    void AddBird(Vector2 behind, float phase) => AddMover(Prop("bird"), behind, (bird, time) =>
    {
        // The phase is the same for all three birds, which keeps the flock together; only their
        // wing beats differ. At time 0 they are 30% along the way.
        var flown = Lap(time, 34, 0.3f);
        bird.Position = Vector2.Lerp(new(-20, 476), new(350, 392), flown) + behind;
        // The beat squeezes the height between 0.3 and 1 of full size, and the whole bird shrinks
        // from 0.8 to 0.3 as it flies off.
        bird.Scale = new Vector2(1, 0.65f + 0.35f * Sway(time, 0.9f, phase)) * (0.8f - 0.5f * flown);
        // Full until 80% of the flight, then down to 0 at its end, which hides the jump back to
        // the start.
        bird.Alpha = Math.Min(1, 5 * (1 - flown));
    });

    void AddPetals()
    {
        foreach (var index in Enumerable.Range(0, 7))
        {
            var from = new Vector2(400 + 18 * index, 410 - 12 * index);
            // Petal 0 drifts 150 to the left as it falls, and petal 1 about 311, as its Scatter is
            // 0.618.
            var drift = new Vector2(-150 - 260 * Scatter(index), 400);
            AddMover(Prop("petal"), from, (petal, time) =>
            {
                var fallen = Lap(time, 11 + index % 3, Scatter(index));
                petal.Position = from + drift * fallen + new Vector2(16 * Sway(time, 3, Scatter(index)), 0);
                petal.Rotation = 540 * fallen + 40 * index;
                // Zero at both ends of the fall, so the return to the bough isn't seen, and full
                // from about 8% to 92% of it.
                petal.Alpha = Math.Min(1, 4 * MathF.Sin(fallen * MathF.PI));
            });
        }
    }

    void AddFireflies()
    {
        foreach (var index in Enumerable.Range(0, 8))
        {
            var home = new Vector2(30 + 68 * index, 690 + 200 * Scatter(index));
            AddMover(Prop("glow").Scaled(0.5f), home, (fly, time) =>
            {
                // Sideways and upward swings of 9 and 7 seconds make a wandering path that repeats
                // only after 63.
                fly.Position = home + new Vector2(20 * Sway(time, 9, Scatter(index)), 14 * Sway(time, 7, index / 8f));
                fly.Alpha = 0.5f + 0.5f * Sway(time, 4 + index % 3, Scatter(index));
            });
        }
    }

    void AddMover(Node node, Vector2 place, Action<Node, float> pose) => movers.Add((Add(node.Placed(place)), pose));

    YelvoPuppet SeatPet()
    {
        // Starts invisible: the title event fades him in, so he is absent while the logo is up.
        var pet = new YelvoPuppet("happy-3-idle").Scaled(0.74f).Placed(Hilltop).Faded(0);

        // Just in front of the painting, so that petals and fireflies pass before him.
        Insert(1, pet);
        return pet;
    }
}
