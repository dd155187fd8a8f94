/*
 * Shows the player's aura level, current streak and longest streak, read afresh from the stats
 * whenever the screen starts to show. The constructor builds the layout, saves the label texts as
 * formats and subscribes to ShowStarted. From then on FormatAuraScreen sets the mandala, the
 * flames and the three texts.
 */
using System.Globalization;
using Yelvo.Core.Saving;
using Yelvo.Core.Stats;
using Yelvo.SelfCare.Goals;

namespace Yelvo.Pet.Levels;

/// <summary>The player's aura and streaks.</summary>
public sealed partial class AuraScreenUI : Popup
{
    public const string POPUP_NAME = "AuraScreenUI";

    const float PulseTime = 0.8f;

    readonly string formatLevel, formatCurrentStreak, formatLongestStreak;

    public AuraScreenUI()
    {
        Add(Layout());
        // Saved before the first formatting, which overwrites the placeholders in the labels.
        formatLevel = levelText.Text;
        (formatCurrentStreak, formatLongestStreak) = (currentStreakText.Text, longestStreakText.Text);
        ShowStarted += On_AuraScreen_Shown;
    }

    static IReadOnlyList<Sprite> MandalaLevelSprites => AuraArt.Mandalas(SaveDataManager.Save.UseFounderAura);

    static PlayerStats Stats => PlayerStatsManager.Stats;

    public void FormatAuraScreen()
    {
        SetAuraMandala();
        SetStreakCounter();
        levelText.Text = LevelLine.Format(formatLevel, Stats.Level, Stats.LevelName);
        currentStreakText.Text = string.Format(CultureInfo.CurrentCulture, formatCurrentStreak, Stats.CurrentStreak);
        longestStreakText.Text = string.Format(CultureInfo.CurrentCulture, formatLongestStreak, Stats.BestStreak);
    }

    protected override void OnDisable() => Array.ForEach(streakMarkers, static marker => marker.KillTweens());

    void On_AuraScreen_Shown() => FormatAuraScreen();

    void SetAuraMandala()
    {
        // Levels beyond the pictures keep the last one: with six, level 8 shows index 5.
        mandalaImage.Sprite = MandalaLevelSprites[Math.Min(Stats.Level, MandalaLevelSprites.Count - 1)];
        mandalaImage.Color = Color.White.WithAlpha(Stats.Level == 0 ? AuraArt.UnlitAlpha : 1);
    }

    // The days of a streak that is about to be lost flicker.
    void SetStreakCounter()
    {
        foreach (var (day, marker) in streakMarkers.Index())
        {
            // Days count from 0, so a streak of 3 reaches markers 0, 1 and 2.
            var isReached = day < Stats.CurrentStreak;
            // A pulse left from an earlier formatting would otherwise go on changing the colour
            // set next.
            marker.KillTweens();
            // At risk, a reached day starts from the off colour, so that the pulse below has a
            // range to swing through.
            marker.Color = isReached && !DailyGoalManager.StreakAtRisk ? StreakOnColor : StreakOffColor;
            if (isReached && DailyGoalManager.StreakAtRisk)
                marker.ColorTo(StreakOnColor, PulseTime).Yoyo();
        }
    }
}
