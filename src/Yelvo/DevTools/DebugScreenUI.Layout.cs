/*
 * Builds the tabbed pages of the developer screen and holds the controls that its actions read and
 * its Refresh methods fill. Layout runs inside the constructor, before Setup has supplied the pet
 * and the managers, so nothing here may touch those; the buttons receive methods that reach for
 * them when pressed. Each tab shows or hides its own page. The log, color picker, referral and
 * game nodes look after themselves.
 */
using Yelvo.Core.Stats;
using Yelvo.Core.Widgets;
using Yelvo.Guidance.Notices;
using Yelvo.Guidance.Story;
using Yelvo.Pet.Needs;
using Yelvo.Platform.Text;
using static Yelvo.DevTools.DebugRows;

namespace Yelvo.DevTools;

public sealed partial class DebugScreenUI
{
    readonly DebugMenuUI menuUIController = new();
    readonly MoodDropdown moodDropdown = new();
    /// <summary>
    /// The number of thresholds is itself a valid bond level, because level zero lies below the
    /// first one: three thresholds would give levels 0 to 3. The aura slider instead stops at the
    /// last index of its table, so ten entries would give 0 to 9.
    /// </summary>
    readonly DebugSlider energySlider = new(PetEnergy.MAX_EN);
    readonly DebugSlider bondSlider = new(PetTuning.Current.BondThresholds.Length);
    readonly DebugSlider auraSlider = new(PlayerStats.Levels.Length - 1);
    readonly TextField bondField = Ui.Field("Bond points"), auraField = Ui.Field("Aura points");
    readonly TextField beadsField = Ui.Field("Beads"), cpField = Ui.Field("Collection points");
    readonly Label dailyBondLabel = Ui.Tag().LeftAligned(), cpLabel = Ui.Tag().LeftAligned();
    /// <summary>
    /// The leading blank puts the first chapter at index 1, the value that OnShowStarted selects.
    /// PlayChapter ignores the blanks, so changing them means changing both methods.
    /// </summary>
    readonly Dropdown chapterDropdown =
        new(["", .. StoryModePopup.Chapters.Select(chapter => chapter.ChapterName), ""]);
    /// <summary>
    /// Both are assigned while Layout runs, the first of them inside PlayerSections, so they are
    /// set by the time the constructor ends.
    /// </summary>
    ToggleWrapper burnJournalToggle = null!, firstTab = null!;

    public DebugColorPicker ColorPicker { get; } = new();

    Node Layout()
    {
        (string Name, Node Page)[] pages =
        [
            ("Pet", Page(PetSections())),
            ("Player", Page(PlayerSections())),
            ("World", Page(WorldSections())),
            ("App", Page(AppSections())),
            ("Log", Sheet(new LogScroller())),
        ];
        // The group goes to each choice here and is attached to the tab row below, so both must
        // use this same object.
        var group = new ToggleWrapperGroup();
        // ToList matters: a lazy query would build new switches on each enumeration, and firstTab
        // would then not be the switch that is on screen.
        var tabs = pages.Select(tab => Ui.Choice(tab.Name, group, isOn => tab.Page.Active = isOn)).ToList();
        // Pages start hidden and appear when their tab turns on, so OnShowStarted switches this
        // one on to bring up the Pet page.
        firstTab = tabs[0];
        return Screen("Developer Tools",
        [
            Ui.Row(tabs, Space.Tight).FillWidth().With(group),
            Ui.Stack(pages.Select(tab => tab.Page.Hidden())).Fill(),
        ]);
    }

    /// <summary>
    /// Wraps sections in a scrolling column. The Log page skips this because Sheet already scrolls
    /// its content.
    /// </summary>
    static ScrollView Page(Node[] sections) => Ui.Scroll(Ui.Column(sections)).Set(s => s.BarColor = Palette.Paper);

    /// <summary>
    /// The menu controller placed here is the instance that Setup and Refresh also use. Moving a
    /// Setter's control changes nothing in the game until its button is pressed.
    /// </summary>
    Node[] PetSections() =>
    [
        menuUIController,
        Section("bolt", "Mood and energy",
        [
            Setter(moodDropdown, "Set Mood", SetMood),
            Setter(energySlider, "Set Energy", SetEnergy),
        ]),
        Section("heart", "Bond",
        [
            Setter(bondField, "Set Bond", SetBondValue),
            Setter(bondSlider, "Set Bond Level", SetBondLevel),
            dailyBondLabel,
            Buttons(("Reset Daily Bond", ResetDailyBond), ("Test Bond Level-Up", TestBondLevelUp)),
        ]),
        Section("palette", "Looks", [ColorPicker, Ui.QuietButton("Reset Wardrobe", ResetWardrobe)]),
    ];

    /// <summary>
    /// Unlike the Setter rows, the journal switch acts as soon as it is flipped, which is why
    /// RefreshShopArea sets it without notifying.
    /// </summary>
    Node[] PlayerSections() =>
    [
        Section("flower", "Aura",
        [
            Setter(auraField, "Set Aura", SetAuraValue),
            Setter(auraSlider, "Set Aura Level", SetAuraLevel),
            Buttons(("Spawn Glints", SpawnGlints), ("Test Aura Level-Up", TestAuraLevelUp)),
        ]),
        Section("shop", "Shop",
        [
            Setter(beadsField, "Set Beads", SetBeads),
            burnJournalToggle = Ui.Switch("Burn journal unlocked", SetBurnJournalUnlocked),
        ]),
        Section("stones", "Self-care", [Buttons(("Reset Goals", ResetGoals), ("Reset Stones", ResetStones))]),
    ];

    /// <summary>
    /// Buttons lays its pairs out in two columns, so each source line of two entries is one row on
    /// screen.
    /// </summary>
    Node[] WorldSections() =>
    [
        Section("diamond", "Collection",
        [
            cpLabel,
            Setter(cpField, "Set CP", SetCollectionPoints),
            Buttons(
                ("Unlock All", UnlockAllCollectibles), ("New-Game Collection", ResetCollectionToNewGame),
                ("Reset Treasures", ResetTreasures), ("Clear Found Foods", ClearFoundFoods),
                ("Reset Pantry", ResetPantry), ("Reset Tray", ResetTray)),
        ]),
        Section("compass", "Places", [Buttons(("Finish Trip", FinishTrip), ("Clear Locations", ClearLocations))]),
        Section("picture", "Puzzles",
        [
            Buttons(
                ("Complete All", CompleteAllPuzzles), ("Reset Completed", ResetPuzzlesCompleted),
                ("Reset Unlocked", ResetPuzzlesUnlocked), ("Reset Purchased", ResetPuzzlesPurchased),
                ("Reset Played", ResetPuzzlesPlayed), ("Reset Viewed", ResetPuzzlesViewed)),
        ]),
    ];

    Node[] AppSections() =>
    [
        Section("book", "Story and games",
        [
            Setter(chapterDropdown, "Play Chapter", PlayChapter),
            new TestZivededIzaded(),
        ]),
        Section("settings", "This installation",
        [
            Buttons(
                ("Restart Tutorial", RestartTutorial), ("Reload Pet Scene", ReloadPetScene),
                ("Review Prompt", OpenReviewPrompt), ("Forget Review Answer", ForgetReviewAnswer)),
            Ui.QuietButton("Show Unseen Notices", PatchNotesViewer.DebugShowNotes),
            Ui.DangerButton("Clear Preferences", AskToClearPreferences),
        ]),
        new ReferralTester(),
    ];
}
