/*
 * Listens to the static events of the tile controllers and answers with a random sound from the
 * tuning, a knock for selecting or sliding a tile and another set for a swap.
 */
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.Parlor.Tiles;
using Tile = Yelvo.Minigames.Parlor.Tiles.GOGridObject<Yelvo.Minigames.Parlor.Tiles.TileWrapper>;

namespace Yelvo.Minigames.Parlor;

/// <summary>The wooden voices of the tiles.</summary>
public sealed class ParlorSoundController(ParlorTuning tuning) : Component
{
    protected override void SubToEvents(bool subscribe)
    {
        // Removing a handler that was not added does nothing, so this also keeps a repeated
        // subscription from sounding twice. The events are static and would otherwise hold on to
        // this component after its scene.
        SwappingController.OnTileSelected -= On_Tile_Selected;
        GridPuzzleBase.OnTileMoved_Slide -= On_Tile_Slid;
        GridPuzzleBase.OnTileMoved_Swap -= On_Tiles_Swapped;
        if (!subscribe)
            return;

        SwappingController.OnTileSelected += On_Tile_Selected;
        GridPuzzleBase.OnTileMoved_Slide += On_Tile_Slid;
        GridPuzzleBase.OnTileMoved_Swap += On_Tiles_Swapped;
    }

    static void RandomSound(IReadOnlyList<string> sounds, bool shouldPlayFX = true)
    {
        // Moves that pass false stay silent.
        if (shouldPlayFX)
            MinigameSounds.Play(Rng.Pick(sounds));
    }

    void On_Tile_Selected(Tile? tile) => RandomSound(tuning.SelectTileSounds);

    void On_Tile_Slid(Tile gap, Tile tile, bool shouldPlayFX) => RandomSound(tuning.SelectTileSounds, shouldPlayFX);

    void On_Tiles_Swapped(Tile a, Tile b, bool shouldPlayFX) => RandomSound(tuning.MoveTileSounds, shouldPlayFX);
}
