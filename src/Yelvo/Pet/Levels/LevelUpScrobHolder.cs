/*
 * Loads the celebration content when constructed and offers it through a static property, which
 * throws while no holder is registered.
 */
namespace Yelvo.Pet.Levels;

/// <summary>Keeps the celebrations' content at hand while the pet scene is loaded.</summary>
public sealed class LevelUpScrobHolder : Component
{
    static LevelUpScrobHolder? instance;

    readonly LevelUpCutsceneInfoDatabase cutsceneInfo = LevelUpCutsceneInfoDatabase.Instance;

    public static LevelUpCutsceneInfoDatabase CutsceneInfo =>
        instance?.cutsceneInfo ?? throw new InvalidOperationException("The pet scene is not loaded.");

    protected override void OnCreate()
    {
        // The first holder keeps the slot; a later one only logs a warning.
        if ((instance ??= this) != this)
            Log.Warning("Multiple level up scrob holders instantiated");
    }

    /// <summary>
    /// Only the registered holder clears the slot, so destroying a duplicate leaves the content
    /// available.
    /// </summary>
    protected override void OnDestroy() => instance = instance == this ? null : instance;
}
