/*
 * Keeps energy as a fraction inside a stamp and turns it into whole points out of 15 for reading
 * and spending. The methods that change it go through Stamp, which puts a new stamp with the
 * present time in place of the old one; points and play time are worked out from that stamp on
 * demand. Updated is raised only by the debug setter, so code that spends or fills energy has to
 * refresh the pet's mood itself.
 */
using Yelvo.Core.Saving;

namespace Yelvo.Pet.Needs;

/// <summary>Whole points, spent on games and trips. Time alone never brings them back; only rest does.</summary>
public sealed partial class PetEnergy(PetNeedTimestamp stamp, PetEnergy.TimeMode gameTime)
{
    public const int MAX_EN = 15;

    public event Action? Updated;

    /// <summary>Its level is the fraction of <see cref="MaxEnergy"/>.</summary>
    public PetNeedTimestamp EnergyStamp { get; private set; } = stamp;

    public TimeMode GameTime { get; private set; } = gameTime;

    public int MaxEnergy { get; } = MAX_EN;

    public float EnergyValue => EnergyStamp.Level * MAX_EN;

    public int EnergyLevel => (int)MathF.Round(EnergyValue);

    public TimeSpan AvailableGameTime => GameTimePerEnergy * EnergyLevel;

    /// <summary>
    /// Seconds of play per point: 20 x 15 points makes 5 minutes, 40 makes 10 and 60 makes 15.
    /// Reading this can also write, as an undefined mode is reset to Fifteen.
    /// </summary>
    public TimeSpan GameTimePerEnergy
    {
        get
        {
            if (!Enum.IsDefined(GameTime))
            {
                Log.Error($"Unhandled Energy TimeMode: {GameTime}!");
                GameTime = TimeMode.Fifteen;
            }

            return TimeSpan.FromSeconds(GameTime switch { TimeMode.Five => 20, TimeMode.Ten => 40, _ => 60 });
        }
    }

    public void SetGameTime(TimeMode mode) => SaveDataManager.Save.PetData.MinigameTimeSetting = GameTime = mode;

    /// <summary>The shorter the play time the player has chosen, the dearer an activity is.</summary>
    public int GetAdjustedEnergyCost(int baseCost)
    {
        // The enum values 0, 1 and 2 give factors 3, 2 and 1, so a base cost of 2 becomes 6 under
        // Five and stays 2 under Fifteen.
        if (Enum.IsDefined(GameTime))
            return baseCost * (3 - (int)GameTime);

        Log.Error($"Unknown Time Mode: {GameTime}");
        return baseCost;
    }

    public void UpdateEnergy(bool isSleepTime) => Stamp(isSleepTime ? 0 : EnergyLevel);

    public void ExpendEnergy(int points)
    {
        if (EnergyLevel <= 0)
            Log.Warning($"Trying to expend energy when energy is {EnergyLevel}");
        // Spending 5 points with 3 left leaves 0, not -2.
        Stamp(Math.Max(0, EnergyLevel - points));
    }

    public void FillEnergy() => Stamp(MAX_EN);

    public void DebugSetEnergy(int points)
    {
        Stamp(points);
        Updated?.Invoke();
        Log.Info($"Setting pet energy to: {points}");
    }

    /// <summary>
    /// The cast comes before the division; whole-number division would turn anything below 15
    /// points into 0.
    /// </summary>
    void Stamp(int points) => EnergyStamp = new PetNeedTimestamp((float)points / MAX_EN);
}
