/*
 * Shows the main pet's bond level, energy, schedule and mood. The constructor builds the layout,
 * then saves the labels' initial texts as formats, and each ShowStarted runs FormatScreen, which
 * reads the pet's state afresh and writes it into the nodes.
 */
using System.Globalization;
using Yelvo.Core;
using Yelvo.Core.Schedule;
using Yelvo.Pet.Needs;
using Yelvo.Pet.Screen;

namespace Yelvo.Pet.Levels;

/// <summary>How close the two of them are, how Yelvo is, and the day he keeps.</summary>
public sealed partial class BondScreenUI : Popup
{
    public const string POPUP_NAME = "BondScreenUI";

    /// <summary>
    /// Indexed by bond level, 0 to 5. The layout also makes one heart for each name after the
    /// first, so a new name adds a heart.
    /// </summary>
    static readonly string[] LevelNames = ["Scared", "Wary", "Curious", "Comfortable", "Affectionate", "Empowered"];

    readonly string bondLevelFormat, wakeFormat, sleepFormat, playFormat;

    public BondScreenUI()
    {
        // Layout must come first, as it creates the labels, and the formats must be read before
        // FormatScreen replaces their placeholders.
        Add(Layout());
        (bondLevelFormat, wakeFormat) = (bondLevelText.Text, wakeTimeText.Text);
        (sleepFormat, playFormat) = (sleepTimeText.Text, playTimeText.Text);
        ShowStarted += On_BondScreen_Shown;
    }

    static VirtualPet Pet => VirtualPetState.Instance.MainPet;

    public static string GetBondLevelName(int bondLv)
    {
        if (LevelNames.HasIndex(bondLv))
            return LevelNames[bondLv];

        Log.Error($"Unexpected bond level: {bondLv}");
        return "Derped";
    }

    public void FormatScreen()
    {
        SetBondLevel(Pet.Bond.Level);
        energyProgressor.SetStaticValue(Pet.Energy.EnergyLevel, Pet.Energy.MaxEnergy);
        SetTimeReadout();
        SetStatusMessage();
        portrait.Play(Pet.Animator.IdleFor(Pet.Mood));
    }

    void On_BondScreen_Shown() => FormatScreen();

    void SetBondLevel(int lv)
    {
        // At level 3 the hearts at indexes 0, 1 and 2 are active; at level 0 none is.
        foreach (var (index, heart) in heartLevelImages.Index())
            heart.Active = index < lv;

        // Level 5 reads "Level MAX: Empowered", as LevelLine puts MAX in place of the number.
        bondLevelText.Text = LevelLine.Format(bondLevelFormat, lv, GetBondLevelName(lv));
    }

    void SetTimeReadout()
    {
        var culture = CultureInfo.CurrentCulture;
        var (wakeTime, bedTime) = (TimeUtilities.LastWakeTime, TimeUtilities.TodaysBedTime);
        wakeTimeText.Text = string.Format(culture, wakeFormat, Utilities.TimeOfDayString(wakeTime));
        sleepTimeText.Text = string.Format(culture, sleepFormat, Utilities.TimeOfDayString(bedTime));
        // The cast applies before the arithmetic, so a MinigameTime of 0 shows 5 minutes and 2
        // shows 15.
        playTimeText.Text = string.Format(culture, playFormat, (int)Pet.MinigameTime * 5 + 5);
    }

    void SetStatusMessage() => statusMessage.Text = Pet.PetStatusMessage();
}
