/*
 * Builds the node tree of a round's screen and keeps hold of the parts that change during play.
 * Layout is called by the constructor, and its helpers assign fields in the midst of their nested
 * expressions, so the fields marked null! have a value only once it has returned. The tree has two
 * views, one for the bars and figures and one for the controls, so that either can be hidden
 * without the other.
 */
using Yelvo.Core.Widgets;
using Yelvo.Platform.Text;

namespace Yelvo.Minigames.RockStacking.Screens;

public sealed partial class RockMinigameUI
{
    readonly Label timeAttackTimerLabel = Ui.Heading(), rockCountLabel = Ui.Heading();
    readonly Label stonesUsedLabel = Ui.Subheading(), mostStonesLabel = Ui.Subheading();
    readonly Label tallestCairnLabel = Ui.Subheading();
    readonly Row inventory = Ui.Row([], Space.Tight);
    readonly CairnsSettingsView settingsScreen;
    RockStrip inventoryScroller = null!;
    Node timerDisplay = null!, rocksLeftDisplay = null!;
    ToggleWrapper hammerToggle = null!, hookToggle = null!;
    View gameScreen = null!, scoreDisplayScreen = null!, hammerWarning = null!;

    /// <summary>
    /// The callback ignores the switch's own state and just asks for a toggle. RocksController
    /// settles which tool is in hand, and On_Tool_Changed then sets both switches to match.
    /// </summary>
    static ToggleWrapper Tool(string name, string picture, Action toggle)
    {
        var label = Ui.Fine(name).Colored(Palette.Ink).OneLine();
        var face = Ui.Column([Ui.Picture($"minigames/rock-stacking/{picture}", Sizes.LargeIcon), label], 0);
        return Ui.Choice(label, face, group: null, _ => toggle()).Wide(Sizes.Thumbnail);
    }

    /// <summary>
    /// Pressing starts the movement and releasing ends it, so both handlers are needed: without the
    /// second the camera would never be told to stop.
    /// </summary>
    static ButtonWrapper HoldButton(string icon, string name, Action start, Action end) =>
        Ui.IconButton(icon, name, color: Palette.Primary).Set(button =>
        {
            button.Button.PointerDown += start;
            button.Button.PointerUp += end;
        });

    /// <summary>
    /// Reads both bars, the rocks controller and the camera, so those must exist before it is
    /// called.
    /// </summary>
    View Layout() => new(
        scoreDisplayScreen = new View(RecordBar, HeightBar, Records().At(Anchor.Bottom, Space.Medium)),
        gameScreen = new View(
            Ui.Column(
            [
                TopBar(),
                Strip(),
                Ui.Row([Tools(), HammerWarning(), CameraButtons(manager.Field.Camera)], Space.Small).FillWidth(),
            ], Space.Small).FillWidth().At(Anchor.Top, Space.Medium)));

    /// <summary>
    /// The two empty nodes share the spare width and hold the read-outs between the outer buttons.
    /// SetupInitialUI decides whether the clock and the count are shown, while the energy timer
    /// belongs to the manager.
    /// </summary>
    Node TopBar() => Ui.Row(
    [
        Ui.IconButton("settings", "Settings", OpenSettings),
        new Node().FillWidth(),
        timerDisplay = Ui.Pill([Ui.Icon("clock", Palette.Warmth), timeAttackTimerLabel]),
        rocksLeftDisplay = Ui.Pill([Ui.Icon("stones", Palette.Primary), rockCountLabel, Ui.Caption("left")]),
        manager.TimerDisplay,
        new Node().FillWidth(),
        Ui.CloseButton(manager.AskToLeave),
    ], Space.Small).FillWidth();

    Node Strip()
    {
        // The strip wraps the same inventory row for good; a new mode only replaces the row's
        // children.
        inventoryScroller = new RockStrip(inventory.FillHeight().At(Anchor.Center))
        {
            BarColor = Palette.SoftInk.WithAlpha(0.4f),
        };
        return Ui.Card([inventoryScroller.Sized(Length.Fill, Sizes.Thumbnail)]).Padded(Space.Small, Space.Tight);
    }

    /// <summary>
    /// These method groups bind to the controller that Rocks returns now, not to one the manager
    /// might hold later.
    /// </summary>
    Node Tools() => Ui.Column(
    [
        hammerToggle = Tool("Hammer", "hammer", Rocks.ToggleHammer),
        hookToggle = Tool("Hook", "hook", Rocks.ToggleHook),
    ], Space.Small).At(Anchor.Top);

    /// <summary>
    /// The stack keeps its size while the view inside comes and goes, so the tools and camera
    /// buttons beside it do not shift.
    /// </summary>
    Node HammerWarning() => Ui.Stack(
    [
        hammerWarning = new View(Ui.Pill([Ui.Tag("Careful! A click breaks a stone.").OnNight()], Palette.Danger)),
    ]).Sized(Length.Fill, Sizes.Control).At(Anchor.Top).Untouchable();

    static Node CameraButtons(RockMinigameCamera camera) => Ui.Column(
    [
        HoldButton("chevron-up", "Look Up", camera.StartMoveUp, camera.EndMoveUp),
        HoldButton("chevron-down", "Look Down", camera.StartMoveDown, camera.EndMoveDown),
        HoldButton("plus", "Zoom In", camera.StartZoomIn, camera.EndZoomIn),
        HoldButton("minus", "Zoom Out", camera.StartZoomOut, camera.EndZoomOut),
    ], Space.Small).At(Anchor.Top);

    Node Records() => Ui.Card(
    [
        Ui.Row(
        [
            Ui.Figure("STONES USED", stonesUsedLabel),
            Ui.Figure("MOST STONES", mostStonesLabel),
            Ui.Figure("TALLEST (M)", tallestCairnLabel),
        ]).FillWidth(),
    ]).Padded(Space.Medium, Space.Small);
}
