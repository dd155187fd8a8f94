using Yelvo.Core.Saving;
using Yelvo.Minigames.Screens;
using Yelvo.Pet.Needs;
using Yelvo.Pet.Screen;

namespace Yelvo.Minigames.Framework;

public abstract partial class Minigame
{
    // The timer comes up for this last stretch even if the player has hidden it.
    const float LastSeconds = 30;

    // Steps do not add up to whole seconds exactly; without this a round of a minute could fall one step short.
    const double Tolerance = 0.001;

    double expendableTime;
    GameExhaustionWarning? energyWarning;

    /// <summary>For the in-play screen to place. It shows in the modes that use the exhaustion timer.</summary>
    public ExhaustionTimer TimerDisplay { get; } = new();

    /// <summary>Seconds played this round while the pet had energy, which is what beads are paid for.</summary>
    public double TimeSpentInMinigame { get; private set; }

    public int EnergySpentOnMinigame { get; private set; }

    /// <summary>How much longer the pet's energy will last.</summary>
    public TimeSpan TimeLeft => GetEnergyAsTimeSpan() - TimeSpan.FromSeconds(expendableTime);

    static PetEnergy Energy => VirtualPetState.Instance.MainPet.Energy;

    public static TimeSpan GetEnergyAsTimeSpan() => Energy.AvailableGameTime;

    public static double GetEnergyAsSeconds() => GetEnergyAsTimeSpan().TotalSeconds;

    public void ShowExhaustionTimer() => TimerDisplay.Active = true;

    public void HideExhaustionTimer() => TimerDisplay.Active = false;

    public void SetHideExhaustionTimerSetting(bool shouldHide)
    {
        SaveDataManager.Save.hideExhaustionTimer = shouldHide;
        ApplyExhaustionTimerSetting();
    }

    public void ShowEnergyWarning()
    {
        if (energyWarning is not { IsDestroyed: false })
            energyWarning = Popup.Fetch<GameExhaustionWarning>(GameExhaustionWarning.POPUP_NAME);
        energyWarning.Show();
    }

    public void HideEnergyWarning() => energyWarning?.Hide();

    /// <summary>Keeps the energy warning, if one is up, out of the way of a game's settings.</summary>
    public void SetEnergyWarningAside(bool aside) => energyWarning?.IsSetAside = aside;

    void ApplyExhaustionTimerSetting()
    {
        TimerDisplay.Active = SelectedGamemodeInfo.UseExhaustionTimer && !SaveDataManager.Save.hideExhaustionTimer;
        TimerDisplay.Display(TimeLeft);
    }

    // Running out never ends a round; it only stops the time that earns rewards.
    void DrainEnergy()
    {
        if (Energy.EnergyLevel > 0)
            TimeSpentInMinigame += Time.UnscaledDeltaTime;
        expendableTime += Time.UnscaledDeltaTime;
        if (SelectedGamemodeInfo.UseExhaustionTimer)
            UpdateExhaustionTimer();

        var interval = (int)Energy.GameTimePerEnergy.TotalSeconds;
        if (expendableTime < interval - Tolerance)
            return;

        expendableTime -= interval;
        if (Energy.EnergyLevel > 0)
        {
            Energy.ExpendEnergy(1);
            EnergySpentOnMinigame++;
        }

        if (GetEnergyAsSeconds() <= 0)
            ShowEnergyWarning();
    }

    void UpdateExhaustionTimer()
    {
        TimerDisplay.Display(TimeLeft);
        if (TimeLeft.TotalSeconds <= LastSeconds)
            ShowExhaustionTimer();
    }
}
