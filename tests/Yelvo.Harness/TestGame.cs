using Yelvo.Composition;
using Yelvo.Composition.Title;
using Yelvo.Core.Popups;
using Yelvo.Core.Saving;
using Yelvo.Core.Saving.Format;
using Yelvo.Core.Schedule;
using Yelvo.Core.States;
using Yelvo.Guidance.Notices;
using Yelvo.Pet.Needs;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Storage;
using Yelvo.Services.Consent;

namespace Yelvo.Harness;

/// <summary>
/// The real game without a window. The clock starts on Monday 1 June 2026, and the player wakes at 08:00 and goes to
/// bed at 23:00.
/// </summary>
public sealed partial class TestGame : TestEngine
{
    /// <summary>Not started yet, so that settings and files can be put in place before <see cref="Boot"/>.</summary>
    public TestGame() : base(bootNow: false)
    {
    }

    /// <summary>False for the very first start, which opens with the privacy policy.</summary>
    public bool HasSeenPolicies { get; init; } = true;

    public SaveDataState Save => SaveDataManager.Save;

    public VirtualPet Pet => VirtualPetState.Instance.MainPet;

    public string? State => GameManager.Instance.TopState?.GetName();

    public override bool IsSettled => base.IsSettled && !PopupFactory.IsBusy;

    /// <summary>A player who is past the tutorial, on the pet screen.</summary>
    /// <param name="arrange">Changes the save before the game goes on from the title.</param>
    /// <param name="energy">The pet's energy points, of 15.</param>
    public static TestGame OnPetScreen(string at = "10:00", Action<SaveDataState>? arrange = null, int energy = 15) =>
        new TestGame().AsReturningPlayer(at, save =>
        {
            save.PetData.Energy = new PetNeedTimestamp(energy / 15f);
            arrange?.Invoke(save);
        }).Play();

    /// <summary>Starts on a save that is past the tutorial and was backed up today, the pet awake and fed.</summary>
    public TestGame AsReturningPlayer(string at = "10:00", Action<SaveDataState>? arrange = null)
    {
        Clock.Set(at);
        Boot();
        Save.TutorialCompletion = int.MaxValue;
        Save.LastPatchNoteViewed = PatchNotesViewer.notesVersion;
        Save.LastBackedUp = Clock.GetLocalNow();
        Save.PetData.SleepData.LastWoke = TimeUtilities.LastWakeTime;
        Save.PetData.FoodLevelTimestamp = new PetNeedTimestamp(20);
        arrange?.Invoke(Save);

        // Through the file, so that every owner finds the record exactly as it was arranged.
        File.WriteAllBytes(SaveDataManager.SAVE_PATH, new SaveSerializer().Write(Save).Span);
        SaveDataManager.Initialize();
        return this;
    }

    /// <summary>Starts the process and runs its first frame.</summary>
    public TestGame Boot(Action? start = null)
    {
        BootEngine();
        if (HasSeenPolicies)
            Preferences.SetInt(ComplianceEnforcer.POLICIES_SEEN_KEY, 1);
        (start ?? Game.Start)();
        return this.Step();
    }

    /// <summary>Skips the logo, if it is still showing.</summary>
    public TestGame ToTitle()
    {
        TitleScreenUI.SkipLogoButton();
        return this.WaitUntil(() => State != "LogoState", what: "the title screen").Settle();
    }

    /// <summary>Goes from the logo or the title to the pet screen, by way of the guide for a new player.</summary>
    public TestGame Play()
    {
        ToTitle().Tap("Play");
        if (GameManager.TutorialCompletion <= 1)
            this.BeginNewSave().TalkToGuide();
        return State == "LoadingState" ? this.Tap("Continue") : this;
    }

    /// <summary>Closes the window and starts again, at the next such time if one is given.</summary>
    /// <param name="kill">Ends the process instead, so that nothing more is saved.</param>
    public TestGame Restart(string? at = null, bool kill = false)
    {
        CloseEngine(kill);
        if (at is not null)
            Clock.AdvanceTo(at);
        return Boot();
    }

    /// <summary>Leaves the window open until the next such time, and lets a heartbeat pass.</summary>
    public TestGame SkipTo(string time)
    {
        Clock.AdvanceTo(time);
        return this.Wait(1.1f);
    }
}
