/*
 * Lists the goals in DailyGoalManager through a pool of reusable entries. Enabling the popup runs
 * RefreshList, which grows the pool if needed, fills one entry per goal and hides the rest.
 * Selecting an entry opens the info popup for its goal, and closing that refreshes the list, since
 * the goal may have changed meanwhile.
 */
namespace Yelvo.SelfCare.Goals.Screens;

/// <summary>Every goal there is to choose from: the built-in ones, then the player's own.</summary>
public sealed class DailyGoalListUI : Popup
{
    public const string POPUP_NAME = "GoalsList";

    const int InitialPoolSize = 16;

    readonly Column entryPool = Ui.Column([], Space.Small);
    readonly ScrollView scroller;

    public DailyGoalListUI()
    {
        GrowPoolTo(InitialPoolSize);
        Add(Ui.Screen(Ui.Backdrop("goals/shrine"), Ui.Heading("Goals List"),
        [
            Ui.Pill([Ui.Tag("Pick a goal to give it a place in your amulet").OnNight()], Palette.Night),
            scroller = Ui.Scroll(entryPool).Set(list => list.BarColor = Palette.Paper),
        ]));
    }

    public static new DailyGoalListUI Show()
    {
        var list = Fetch<DailyGoalListUI>(POPUP_NAME);
        list.Show(instant: false);
        return list;
    }

    public void RefreshList()
    {
        var goals = DailyGoalManager.Goals.Values.ToList();
        // Must precede the loop, which fills only entries that exist; goals beyond the pool would
        // not be shown.
        GrowPoolTo(goals.Count);
        foreach (var (index, entry) in entryPool.Children.Cast<GoalListEntryUI>().Index())
        {
            // With 16 entries and 12 goals, entries 12 to 15 are hidden but kept for later.
            entry.Active = index < goals.Count;
            if (entry.Active)
                entry.SetGoal(goals[index]);
        }
    }

    public void ScrollToNewest() => scroller.VerticalNormalizedPosition = 0;

    protected override void SubToEvents(bool subscribe)
    {
        // Removing first means that repeated subscribing still leaves a single handler, so one tap
        // opens one popup.
        GoalListEntryUI.EntrySelected -= On_Entry_Selected;
        if (subscribe)
            GoalListEntryUI.EntrySelected += On_Entry_Selected;
    }

    protected override void OnEnable() => RefreshList();

    void GrowPoolTo(int size)
    {
        while (entryPool.Children.Count < size)
            entryPool.Add(new GoalListEntryUI().Hidden());
    }

    void On_Entry_Selected(GoalData goal) =>
        GoalPopup.Open<GoalInfoPopupUI>(GoalInfoPopupUI.POPUP_NAME, goal, onClosed: RefreshList);
}
