using Yelvo.Minigames.Framework;

namespace Yelvo.DevTools;

/// <summary>A button straight to the rock-stacking game, whatever the pet's mood and energy.</summary>
public sealed class TestZivededIzaded : Node
{
    public TestZivededIzaded() => this.FillWidth().Add(Ui.QuietButton("Start Rock Stacking", StartGame, "stones"));

    static void StartGame() => MinigamesManager.LaunchFromPetScreen(MinigameIndex.ZivededIzaded);
}
