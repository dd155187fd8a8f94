/*
 * Builds the four views that the burn journal moves between: the hearth backdrop, the contents
 * page, the writing page and the page burner. The constructor runs Layout once, then gives the
 * views to a navigation graph that pairs the hearth with one of the others. Buttons either move
 * the graph or call the class's handlers.
 */
using Yelvo.Core.Effects;
using Yelvo.Core.Widgets;
using Yelvo.Platform.Text;
using Yelvo.SelfCare.Tips;

namespace Yelvo.SelfCare.Journal.Burning;

public sealed partial class BurnJournalUI
{
    static readonly Vector2 Brazier = new(270, 744);

    /// <summary>
    /// Shared with the page burner, which copies the text when a burn starts and empties the field
    /// once the envelope is closed.
    /// </summary>
    readonly TextField entryField = Ui.RuledLines("What would you like to let go of?");
    View hearthView = null!, contentsView = null!, newEntryView = null!;

    static UIParticleSystem Embers() => new(Sprite.Named("journal/ember"))
    {
        Area = new(Sizes.Picture, Space.Large),
        EmissionsPerSecond = 7,
        Lifetime = 2.6f,
        Speed = 1.6f,
        Gravity = 0,
        EmissionAngle = 36,
        SizeOverLifetime = [1, 0.7f, 0.2f],
        ColorOverLifetime = [Color.White, Color.White, Color.Clear],
    };

    /// <summary>
    /// Assigns the view fields as it builds, so it must run before the graph is made from them.
    /// pageBurner has to exist by then, while graph is read only when the button is pressed.
    /// </summary>
    Node[] Layout() =>
    [
        hearthView = new View(Ui.Backdrop("journal/hearth"), Embers().Placed(Brazier)),
        contentsView = new View(Ui.Screen(new Node(), Ui.Heading("Burn Journal"),
        [
            Ui.NightPanel(
            [
                Ui.Body(Content.Instructions).OnNight(),
                Ui.PrimaryButton("Write a Page", () => graph.GoTo("NewEntry"), "pencil"),
            ], Space.Large).Margined(new Insets(Space.Medium, Sizes.Picture, Space.Medium)),
        ], Ui.CloseButton(CloseJournal), Ui.IconButton("help", "Tips", () => TipsPopup.ShowPopup(Content.TipsIndex)))),
        newEntryView = new View(
            Ui.Screen(new Node(), Ui.Heading("Burn Journal"),
            [
                PageBurner.Sheet(entryField.Fill()).With(new MoveOnKeyboardOpen(-Sizes.Thumbnail)),
                Ui.Spacer(),
                Ui.Row(
                [
                    Ui.QuietButton("Clear", ClearEntry),
                    Ui.DangerButton("Burn Page", BurnPage, "flame"),
                ]).FillWidth(),
            ], Ui.CloseButton(NewEntryExitButton)),
            Ui.BackButton(NewEntryBackButton).At(Anchor.TopLeft, Space.Medium)),
        pageBurner,
    ];
}
