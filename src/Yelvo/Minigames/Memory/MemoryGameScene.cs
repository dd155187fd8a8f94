/*
 * Builds the game's objects and wires them together. The bells, staff and ensemble go to
 * MemoryGame, and the same staff goes to MemGameUI, which lays it out. The rehearsal shows until a
 * game starts and returns when one is reset.
 */
using Yelvo.Core.Effects;
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.Memory.Phrases;
using Yelvo.Platform.Assets;

namespace Yelvo.Minigames.Memory;

/// <summary>A moonlit glade: Yelvo on a stump, a branch for the birds, and five bellflowers on a vine.</summary>
public sealed class MemoryGameScene : MinigameScene
{
    const float VineHeight = 728;
    const float FirstBell = 60;
    const float BellSpacing = 105;

    public MemoryGameScene() : base(RenderLayer.MemoryGame, music: "minigames/memory/music")
    {
        // Bells stand 105 apart from 60, so value 4 lands at 480. The game finds a bell by its
        // note's number, so their order matters.
        NoteButton[] bells =
        [
            .. Enum.GetValues<NoteType>()
                .Select(note => new NoteButton(note).Placed(FirstBell + BellSpacing * (int)note, VineHeight)),
        ];
        var staff = new MusicStaff();
        var ensemble = new EnsembleAnimationController();
        var tuning = Content.Load<MemoryTuning>("minigames/memory/tuning");
        var game = AddComponent(new MemoryGame(bells, staff, ensemble, tuning));
        var rehearsal = new EnsembleRehearsal()
            .ShownOn(MinigameEvents.EnterMinigame).HiddenOn(MinigameEvents.GameStart);
        // Starting a game raises GameReset too, but the GameStart event that follows hides the
        // rehearsal again.
        game.GameReset += rehearsal.Show;
        Add([Ui.Backdrop("minigames/memory/glade"), Sparkles.Fireflies(), rehearsal, ensemble, .. bells]);
        Add(new MemGameUI(game, staff));
    }
}
