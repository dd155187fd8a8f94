/*
 * Builds the nodes of the parlor's two screens, the game and its settings, and keeps references to
 * the parts that change later. The constructor calls Layout, and the fields marked null! stay null
 * until it has run. Button presses go straight to the manager or to the class's own handlers,
 * which also fill in the toggles when the settings open.
 */
using Yelvo.Core.Debugging;
using Yelvo.Core.Motion;
using Yelvo.Core.Widgets;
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

    /// <summary>
    /// Timers() is kept outside controls, so that ToggleRaycast can fade the buttons and change
    /// their input while the clock stays in view.
    /// </summary>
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

    /// <summary>
    /// Both clocks share one place; the pill is switched on or off whenever the game screen starts
    /// to show, and is off in the goalless modes.
    /// </summary>
    Node Timers() => Ui.Stack(
    [
        manager.TimerDisplay,
        timeAttackTimer = Ui.Pill([Ui.Icon("clock", Palette.Warmth), timeAttackTimerLabel]),
    ]);

    Node DebugButtons() => Ui.Row(
    [
        Ui.IconButton("info", "Toggle Text", OnDebugToggleText),
        Ui.IconButton("pause", "Toggle Time", OnDebugToggleTime),
        Ui.IconButton("check", "Solve", OnDebugSolve),
        Ui.IconButton("clock", "Skip Time", OnDebugTimeSkip),
    ], Space.Small).With(new DebugModeUIElement());

    /// <summary>
    /// The switches act at once through their callbacks, while the save to disk waits until the
    /// dialog starts to hide.
    /// </summary>
    Node Settings() => Ui.Dialog(
    [
        Ui.Heading("Settings"),
        new MinigameVolumePanel(manager),
        hideExhaustionTimerToggle = Ui.Switch("Hide the play-time timer", manager.SetHideExhaustionTimerSetting),
        tileNumbersToggle = Ui.Switch("Number the tiles", GridPuzzleBase.ToggleDebugText)
            .With(new DebugModeUIElement(), new ParlorPWActivator()),
        SpareTileSize().With(new DebugModeUIElement()),
    ], Ui.CloseButton(CloseSettings));

    Node SpareTileSize() => Ui.Panel(
    [
        Ui.Fine("THE SPARE TILE'S SIZE"),
        Ui.Row(
        [
            ScaleButton("minus", "Smaller", static scaler => scaler.ScaleDown()),
            ScaleButton("plus", "Larger", static scaler => scaler.ScaleUp()),
            ScaleButton("chevron-left", "Narrower", static scaler => scaler.ScaleDownHorizontally()),
            ScaleButton("chevron-right", "Wider", static scaler => scaler.ScaleHorizontallyUp()),
            ScaleButton("chevron-down", "Shorter", static scaler => scaler.ScaleDownVertically()),
            ScaleButton("chevron-up", "Taller", static scaler => scaler.ScaleUpVertically()),
        ], Space.Small),
    ]);

    /// <summary>
    /// Passes the step to OnDebugScaleSpareTiles, which applies it to the spare tile on each of the
    /// room's walls, so one press resizes them together.
    /// </summary>
    ButtonWrapper ScaleButton(string icon, string name, Action<PolyColliderScaler> step) =>
        Ui.ArrowButton(icon, name, () => OnDebugScaleSpareTiles(step));
}
