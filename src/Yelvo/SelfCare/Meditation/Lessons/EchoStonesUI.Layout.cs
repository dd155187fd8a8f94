/*
 * Lays out the lessons screen as one banner per category, built from the Categories table. Each
 * banner carries its position in that table, which On_CategoryButton_Pressed uses to find the
 * category again.
 */
using Yelvo.Guidance.Badges;
using Yelvo.Guidance.Tutorial;
using Yelvo.SelfCare.Tips;

namespace Yelvo.SelfCare.Meditation.Lessons;

public sealed partial class EchoStonesUI
{
    ScrollView categoryList = null!;

    /// <summary>
    /// The order here is the order on screen and the meaning of the index given to the press
    /// handler. Both read this one table, so entries may be moved or added here without changing
    /// the handler.
    /// </summary>
    static IReadOnlyList<(EchoStoneCategory Category, string Blurb)> Categories =>
    [
        (EchoStoneCategory.Special, "For beginning, resting and sleep"),
        (EchoStoneCategory.Breathwork, "Slow down, one breath at a time"),
        (EchoStoneCategory.Anchoring, "Come back to here and now"),
        (EchoStoneCategory.Lightening, "Put something down for a while"),
        (EchoStoneCategory.Brightening, "Let a little warmth in"),
    ];

    Node Layout() => Ui.Screen(
        Ui.Backdrop("meditation/garden").Holding(Sparkles.Fireflies()),
        Ui.Heading("Echo Stones"),
        [
            Ui.Strong("What would help today?").OnNight(),
            categoryList = Ui.Scroll(Ui.Column(Categories.Select(CategoryButton))),
        ],
        corner: Ui.IconButton("help", "Tips", new TipsPopupSpawner("Meditation").On_Button_Pressed));

    Node CategoryButton((EchoStoneCategory Category, string Blurb) entry, int index)
    {
        // The enum's name serves as heading and, in lower case, as the picture's file name:
        // Breathwork loads meditation/categories/breathwork. A new or renamed category therefore
        // needs a matching picture.
        var name = Ui.Heading($"{entry.Category}").LeftAligned();
        var banner = new Image($"meditation/categories/{name.Text.ToLowerInvariant()}").FillWidth().Holding(
            Ui.Column([name, Ui.Caption(entry.Blurb).LeftAligned()], 0).Padded(Space.Large, 0).FillWidth());
        return Ui.Tappable(banner, () => On_CategoryButton_Pressed(index), name)
            .FillWidth()
            .Margined(Insets.Symmetric(Space.Medium, 0))
            .Badged(BadgeKeys.LessonCategory(entry.Category))
            .TutorialTarget($"Lessons-{entry.Category}", arrowBelow: true);
    }
}
