using Yelvo.Core.Widgets;
using Yelvo.DevTools;
using Yelvo.Minigames.Parlor.Tiles;
using Yelvo.Minigames.Screens;
using Yelvo.Platform.Text;

namespace Yelvo.Minigames.Parlor;

public sealed partial class SlidingPuzzleUI
{
    readonly Label timeAttackTimerLabel = Ui.Heading();
    View gameScreen = null!, settingsScreen = null!;
    Node controls = null!, timeAttackTimer = null!;
    ToggleWrapper hideExhaustionTimerToggle = null!, tileNumbersToggle = null!;

    Node[] Layout() =>
    [
        gameScreen = new View(
            controls = Ui.Stack([TopBar(), DebugButtons().At(Anchor.BottomRight)]).Padded(Space.Medium).Fill(),
            Timers().Tall(Sizes.Control).At(Anchor.Top, Space.Medium)),
        settingsScreen = new View(Settings()),
    ];

    Node TopBar() => Ui.Row(
    [
        Ui.TextButton("Peek", manager.Peek, "eye", Palette.Paper, Palette.Ink).Compact(),
        new Node().FillWidth(),
        Ui.IconButton("settings", "Settings", OpenSettings),
        Ui.CloseButton(manager.AskToLeave),
    ], Space.Small).FillWidth().At(Anchor.Top);

    Node Timers() => Ui.Stack(
    [
        manager.TimerDisplay,
        timeAttackTimer = Ui.Pill([Ui.Icon("clock", Palette.Warmth), timeAttackTimerLabel]),
    ]);

    Node DebugButtons() => Ui.Row(
    [
        Ui.IconButton("info", "Toggle Text", OnDebugToggleText),
        Ui.IconButton("pause", "Toggle Time", manager.DebugTogglePaused),
        Ui.IconButton("check", "Solve", manager.DebugSolvePuzzle),
        Ui.IconButton("clock", "Skip Time", manager.DebugSkipTime),
    ], Space.Small).ShownIf(DebugMenuUI.DebugModeEnabled);

    Node Settings() => Ui.Dialog(
    [
        Ui.Heading("Parlor Settings"),
        new MinigameVolumeSection(manager, volumes),
        hideExhaustionTimerToggle = Ui.Switch("Hide the play-time timer", manager.SetHideExhaustionTimerSetting),
        tileNumbersToggle = Ui.Switch("Number the tiles", GridPuzzleBase.ToggleDebugText)
            .ShownIf(DebugMenuUI.DebugModeEnabled || ParlorPWActivator.Active)
            .With(new ParlorPWActivator()),
    ], Ui.CloseButton(CloseSettings));
}
