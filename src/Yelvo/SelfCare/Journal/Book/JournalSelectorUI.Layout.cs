/*
 * Lays out the screen where a journal is chosen: a ring of covers above a card that describes the
 * one in front. The chapters come first in the ring and the burn journal last, and
 * DescribeSelection relies on that order. Tapping a cover and pressing Open both raise the
 * selected entry's tap event, so they lead to the same action.
 */
using Yelvo.Core.Layouts;
using Yelvo.Core.Widgets;
using Yelvo.Guidance.Badges;
using Yelvo.Guidance.Tutorial;
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Journal.Book;

public sealed partial class JournalSelectorUI
{
    const float RingRadius = 176;

    static readonly Color InactiveColor = Palette.Inset.Darker(0.2f);

    /// <summary>
    /// These three parts are kept as fields because SetBurnJournalUnlocked tints the cover and
    /// swaps the name tag for the lock.
    /// </summary>
    readonly Image burnJournalImage = new("journal/burn-cover");
    readonly Node burnJournalLabel = NameTag("Burn");
    readonly Node burnJournalLock = Ui.Medallion("lock", Palette.Night, Sizes.RoundButton);
    RadialLayoutEntry burnJournalLayoutEntry = null!;
    RadialLayoutSelector wheel = null!;
    Label titleText = null!, summaryText = null!;
    ButtonWrapper openButton = null!;

    static Box NameTag(string title) => Ui.Pill([Ui.Strong(title)]).At(Anchor.Bottom, new Insets(Bottom: Space.Huge));

    static NewIndicatorButton BurnBadge() =>
        new(BadgeKeys.BurnJournal, BadgeKeys.Journal) { OptionalUIEvent = JournalEvents.InitBurnJournal };

    static RadialLayoutEntry Cover(BookContent.Chapter chapter, Action open) =>
        new RadialLayoutEntry(new Image(chapter.Cover), NameTag(chapter.Name)).Set(entry => entry.OnTapped += open);

    /// <summary>
    /// The wheel has to be assigned before the card is built, because the arrow buttons bind to its
    /// methods at once; Open reads it only when pressed. With three chapters the covers take
    /// indexes 0 to 2, and the burn journal takes 3, where DescribeSelection finds no chapter.
    /// </summary>
    Node Layout(Action<int> openJournal, Action close) => Ui.Screen(Ui.Backdrop("journal/nook"), Ui.Heading("Journals"),
    [
        Ui.Spacer(),
        wheel = new RadialLayoutSelector(RingRadius,
        [
            .. chapters.Select((chapter, index) => Cover(chapter, () => openJournal(index))),
            burnJournalLayoutEntry = new(burnJournalImage, burnJournalLabel, burnJournalLock, BurnBadge())
            {
                DisableInTutorialMode = true,
            },
        ])
        {
            Width = Length.Fill,
            Flattening = 0.22f,
            MinScale = 0.4f,
            MaxScale = 1.15f,
            RotationSpeedMultiplier = 0.4f,
            SelectionTimeMultiplier = 0.004f,
        }.Margined(new Insets(Bottom: Space.Medium)),
        Ui.Card(
        [
            Ui.Row(
            [
                Ui.ArrowButton("chevron-left", "Previous Journal", wheel.SelectPrevious),
                titleText = Ui.Heading().OneLine().FillWidth(),
                Ui.ArrowButton("chevron-right", "Next Journal", wheel.SelectNext),
            ]).FillWidth(),
            summaryText = Ui.Body().Tall(Sizes.Button),
            openButton = Ui.PrimaryButton("Open", () => wheel.SelectedEntry.FireTapEvent(), "book")
                .TutorialTarget("OpenJournal", arrowAt: ArrowPlace.Corner),
        ], Space.Small).Padded(Space.Medium),
    ], Ui.CloseButton(close));
}
