/*
 * Builds the HUD around Yelvo: the bond and aura cards at the top, and the dock with the nap area,
 * guide, bars and action buttons at the bottom. Layout creates the whole tree and, on the way,
 * stores in fields the controls that are to be changed later. Presses lead to the spawner, to
 * handlers of PetUI, or to a UI event that moves the navigation graph. The spawner must be at hand
 * before Layout runs, as its methods are bound while the buttons are built.
 */
using Yelvo.Core;
using Yelvo.Core.Widgets;
using Yelvo.Guidance.Badges;
using Yelvo.Guidance.Tutorial;
using Yelvo.Pet.Needs;
using Yelvo.Platform.Text;

namespace Yelvo.Pet.Screen;

public sealed partial class PetUI
{
    // Kept clear for the goals' amulet, which hangs in front of everything so that gems can be dragged to it.
    const float AmuletWidth = 112;

    /// <summary>
    /// These are null until Layout has run, since the assignments sit inside the expressions that
    /// build the tree. Nothing may format them earlier.
    /// </summary>
    Label bondLevelText = null!, bondExpText = null!, bondNextExpText = null!;
    Label auraLevelText = null!, auraExpText = null!, auraNextExpText = null!;
    ProgressBar bondProgressor = null!, auraProgressor = null!;
    Node[] bondLvIndicators = null!;
    Image auraIndicator = null!;
    PetEnergyProgressor energyProgressor = null!;
    DailyBondProgressor dailyBondProgressor = null!;
    ButtonWrapper eatButton = null!, exploreButton = null!;
    ButtonWrapper sleepButtonParent = null!, wakeButtonParent = null!, morningWakeButtonParent = null!;
    Node anxietyNotifer = null!;
    Column bondSide = null!;

    /// <summary>The controls along the bottom, which give way to drawers and other screens.</summary>
    public View Dock { get; private set; } = null!;

    /// <summary>
    /// The spawner also hands this button to the shortcut menu, whose Games entry reads Enabled.
    /// Disabling it therefore turns that entry's press into an alert.
    /// </summary>
    public ButtonWrapper PlayButton { get; private set; } = null!;

    /// <summary>
    /// Both sides of the top row fill the width around the amulet's gap. Dock is a View of its own,
    /// so the bottom controls can come and go while the cards stay.
    /// </summary>
    Node[] Layout() =>
    [
        Ui.Row(
        [
            bondSide = Ui.Column([BondCard(), Ui.Row([Corner("menu", "Shortcuts", screens.OpenFreeStuffUI)])])
                .Set(side => side.Align = Align.Start)
                .FillWidth(),
            new Node().Wide(AmuletWidth),
            Ui.Column([AuraCard(), Ui.Row([Corner("settings", "Settings", screens.OpenPetSettings)])])
                .Set(side => side.Align = Align.End)
                .FillWidth(),
        ], Space.Tight).Set(row => row.Align = Align.Start).FillWidth().At(Anchor.Top, Space.Small),
        Dock = new View(Ui.Column([AboveDock(), Actions()], Space.Small)
            .FillWidth()
            .At(Anchor.Bottom, Space.Small)
            .With(ViewMotion.Rise())),
    ];

    static ButtonWrapper Corner(string icon, string name, Action open) =>
        Ui.IconButton(icon, name, open, Palette.SoftInk);

    ButtonWrapper BondCard()
    {
        // Spreading into an array runs the Select once, so the field and the row hold the same
        // four hearts. Left as a lazy sequence, it could create new hearts at each pass, and
        // showing one would not change the screen. They start hidden.
        bondLvIndicators = [.. Enumerable.Range(0, 4).Select(_ => Ui.Picture("levels/heart", Sizes.Bar).Hidden())];
        var hearts = Ui.Column([Ui.Picture("levels/heart", Sizes.LargeIcon), Ui.Row(bondLvIndicators, 0)], 0);
        // Each assignment both fills the field and passes the control on, so LevelCard places the
        // very nodes that are updated later.
        return LevelCard(
            hearts, bondLevelText = Ui.Tag(), bondProgressor = Ui.Bar(Palette.Bond),
            bondExpText = Ui.Fine(), bondNextExpText = Ui.Fine(), screens.OpenBondScreen).Named("Bond")
            .TutorialTarget("Bond", arrowBelow: true);
    }

    /// <summary>
    /// The emblem is given a size but no picture here, unlike the bond's heart.
    /// </summary>
    ButtonWrapper AuraCard() => LevelCard(
        auraIndicator = Ui.Picture(size: Sizes.LargeIcon), auraLevelText = Ui.Tag(),
        auraProgressor = Ui.Bar(Palette.Aura), auraExpText = Ui.Fine(), auraNextExpText = Ui.Fine(),
        screens.OpenAuraScreen)
        .Named("Aura")
        .TutorialTarget("Aura", arrowBelow: true);

    /// <summary>
    /// Shared by both cards and static, so it keeps nothing: the callers own the controls. The
    /// emblem gets a column of fixed width, which lets the bars of both cards start at the same
    /// distance from the edge, and the two point labels are pushed to opposite ends below the bar.
    /// </summary>
    static ButtonWrapper LevelCard(
        Node emblem, Label level, ProgressBar bar, Label points, Label next, Action open) => Ui.Raised(
        Ui.Row(
        [
            Ui.Stack([emblem]).Wide(Sizes.Control),
            Ui.Column(
            [
                level.LeftAligned(),
                bar,
                Ui.Row([points, next], 0).Set(row => row.Justify = Justify.SpaceBetween).FillWidth(),
            ], Space.Tight).FillWidth(),
        ], Space.Tight).Padded(new Insets(Space.Tight, Space.Small, Sizes.Bar, Space.Small)).FillWidth(),
        Palette.Paper, Sizes.Corner, open).FillWidth();

    /// <summary>
    /// Starts hidden, so a bed button appears once something shows it through its field.
    /// </summary>
    static ButtonWrapper BedButton(string text, Action onClick, string icon, Color face, Color ink) =>
        Ui.TextButton(text, onClick, icon, face, ink).Compact().Hidden();

    static Node NapTimer()
    {
        var time = Ui.Strong("{0}:{1}").OnNight().Wide(Sizes.Button);
        // The gap to the wake button is a margin of the pill, because the row around them has no
        // spacing. It thus belongs to the pill that the countdown is handed.
        var pill = Ui.Pill([Ui.Icon("nap", Palette.Highlight, Sizes.SmallIcon), time], Palette.Night)
            .Padded(Space.Medium, Space.Small)
            .Margined(new Insets(Right: Space.Small));
        return Ui.Stack([pill]).With(new PetNapCountdown(time, pill));
    }

    // An empty corner balances the guide's diamond, so that what is between them stays under Yelvo.
    Row AboveDock() => Ui.Row(
    [
        new Node().Wide(Sizes.Button),
        NapArea(),
        Ui.Raised(Ui.Picture("guide/diamond", Sizes.LargeIcon), Palette.Paper, Box.Round, screens.Guide.OpenReriri)
            .Sized(Sizes.Button, Sizes.Button + Space.Tight)
            .Named("Guide"),
    ], Space.Small).Set(row => row.Align = Align.End).FillWidth();

    /// <summary>
    /// The children of a stack share one place, so the sleep button, the wake row, the morning
    /// button and the notice would lie over one another if shown together. The timer and the wake
    /// button are in a row because they can stand side by side.
    /// </summary>
    Node NapArea() => Ui.Stack(
    [
        sleepButtonParent = BedButton("", SleepButton, "moon", Palette.Night, Palette.Paper),
        Ui.Row(
        [
            NapTimer(),
            wakeButtonParent = BedButton("Wake Yelvo", WakeButton, "bell", Palette.Paper, Palette.Ink),
        ], spacing: 0),
        morningWakeButtonParent =
            BedButton("Good morning, Yelvo", MorningWakeButton, "sun", Palette.Aura.Lighter(0.3f), Palette.Ink),
        anxietyNotifer = Ui.NightPanel([Ui.Body("A little self-care will calm Yelvo.").OnNight()]).Hidden(),
    ]).FillWidth();

    /// <summary>
    /// The bars share their row 3 to 2, so of 500 units free the energy bar gets 300 and the daily
    /// bond 200. The grid has six columns for its six buttons; a seventh would begin a second line.
    /// </summary>
    Box Actions() => Ui.Card(
    [
        Ui.Row(
        [
            energyProgressor = new PetEnergyProgressor().Wide(Length.Share(3)).TutorialTarget("Energy"),
            dailyBondProgressor = new DailyBondProgressor().Wide(Length.Share(2)),
        ], Space.Small).FillWidth(),
        Ui.Grid(columns: 6,
        [
            eatButton = Ui.ActionButton("apple", "Eat", Palette.Warmth, Send(PetScreenEvents.OpenFoodPanel))
                .TutorialTarget("Eat"),
            PlayButton = Ui.ActionButton("star", "Play", Palette.Play, screens.OpenMinigamesList)
                .TutorialTarget("Play"),
            exploreButton = Ui.ActionButton("compass", "Explore", Palette.Sky, screens.OpenExploreUI)
                .TutorialTarget("Explore"),
            Ui.ActionButton("stones", "Self-care", Palette.Primary, MeditateButton).Badged(BadgeKeys.SelfCare)
                .TutorialTarget("SelfCare", arrowAt: ArrowPlace.Corner),
            Ui.ActionButton("paw", "Yelvo", Palette.Bond, Send(PetScreenEvents.OpenPetActions))
                .Badged(BadgeKeys.Pet),
            Ui.ActionButton("bag", "Bag", Palette.Aura.Darker(0.08f), Send(PetScreenEvents.OpenBag))
                .Badged(BadgeKeys.World)
                .TutorialTarget("Bag"),
        ], Space.Tight),
    ], Space.Small).Padded(Space.Medium, Sizes.Bar);

    /// <summary>
    /// Returns an action instead of sending at once, so the event goes out at the press and not
    /// while the layout is built.
    /// </summary>
    static Action Send(string uiEvent) => () => Utilities.SendUIEvent(uiEvent);
}
