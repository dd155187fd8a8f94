using Yelvo.SelfCare.Meditation.Exercises;
using Yelvo.World.BeadShop;

namespace Yelvo.SelfCare.Meditation;

/// <summary>How the pet scene reaches the stones: their catalogue, their offers, and their player.</summary>
public sealed class EchoStonesManager(ExerciseAudioPlayer player, Shop shop) : Component
{
    public EchoStoneContainer EchoStones { get; } = EchoStoneContainer.Main;

    public void StartGuidedStoneExercise(EchoStone stone)
    {
        if (stone.ClipIsLoaded)
            player.SetGuidedStoneExercise(stone);
        else
            Log.Error("Trying to start Stone Exercise without loaded clip!");
    }

    public void StartUnguidedStoneExercise(EchoStone stone, TimeSpan length) =>
        player.SetUnguidedStoneExercise(stone, length);

    // Nothing in the game calls this yet; it is one of the stones' look-ups.
    public EchoStonePurchase? GetShopPurchaseFor(EchoStone stone) => shop.GetPurchaseForStone(stone);

    protected override void OnCreate() => EchoStones.Initialize();
}
