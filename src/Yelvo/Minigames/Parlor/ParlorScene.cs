using Yelvo.Core.Effects;
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.Parlor.Room;

namespace Yelvo.Minigames.Parlor;

/// <summary>A long, lamplit picture gallery, which Yelvo walks along from one puzzle to the next.</summary>
public sealed class ParlorScene : MinigameScene
{
    public ParlorScene() : base(RenderLayer.ZezeruDozore, music: "minigames/parlor/music")
    {
        var tuning = ParlorTuning.Instance;
        var room = new ParlorRoom();
        var animation = room.Yelvo.AddComponent(new ParlorAnimationController(room, tuning));
        var game = AddComponent(new SlidingPuzzleManager(room, animation, tuning));
        AddComponent(new ParlorSoundController(tuning));
        Add([room, game.GameUI]);
    }
}
