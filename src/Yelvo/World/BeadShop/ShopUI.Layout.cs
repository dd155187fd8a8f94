/*
 * Lays out the shop screen: the backdrop, a row of tabs, and a scrolling list with the offer grid
 * above the shopkeeper's note. Layout runs once from the constructor and stores the parts that
 * change later in fields. The grid starts empty, and UpdateShopUI and PopulateShopList fill it,
 * the bead count and the note whenever the tab or the stock changes.
 */
using Yelvo.Core.Widgets;
using Yelvo.Guidance.Badges;
using Yelvo.Guidance.Notices;
using Yelvo.Guidance.Tutorial;
using Yelvo.Platform.Text;

namespace Yelvo.World.BeadShop;

public sealed partial class ShopUI
{
    // The part of the backdrop, between the header and the counter, in which the shopkeeper stands.
    const float StallHeight = 176;

    // The boards along the bottom of the backdrop, and the sacks that stand on them: the list stops above the sacks.
    const float FloorHeight = 120;
    /// <summary>
    /// Two rows of three make 6 places, the number up to which PopulateShopList pads a short list.
    /// </summary>
    const int Columns = 3, PlacesAboveFloor = 2 * Columns;

    ToggleWrapper[] tabs = null!;
    Label beadsText = null!, shopkeepersNote = null!;
    ScrollView scrollRect = null!;
    Grid shopItemsParent = null!;

    /// <summary>
    /// The last arm serves Puzzles, and would also catch a tab added without its own note.
    /// </summary>
    static string NoteFor(Tab tab) => tab switch
    {
        Tab.Foods => "I stock food from every place you visit. Find a rare one in the wild, and I'll get it in.",
        Tab.Items => "Some stones come in only once you own the ones before them. There is no hurry.",
        Tab.Rarities => "A compass opens a new place. Once you have been there, I'll dig out its maps.",
        _ => "More pictures turn up as you travel, and as you and Yelvo grow closer.",
    };

    Node Layout()
    {
        var group = AddComponent(new ToggleWrapperGroup());
        // GetValues returns the tabs in order of value, so tabs[(int)tab] is the toggle of that
        // tab. On_ShopScreen_Shown relies on this.
        tabs = [.. Enum.GetValues<Tab>().Select(tab => TabToggle(tab, group))];
        return Ui.Screen(Ui.Backdrop("world/shop"), Ui.Heading("Bead Shop"),
        [
            Ui.Stack(
            [
                Ui.QuietButton("Merch", On_Merch_Button_Pressed, "gift")
                    .Compact()
                    .At(Anchor.BottomRight)
                    .ShownIf(PatchNotesViewer.HasMerch),
            ]).Sized(Length.Fill, StallHeight),
            Ui.Row(tabs, Space.Small).FillWidth(),
            scrollRect = Ui.Scroll(Ui.Column(
            [
                shopItemsParent = Ui.Grid(Columns, [], Space.Small),
                Ui.NightPanel([shopkeepersNote = Ui.Body().OnNight()]).Padded(Space.Large, Space.Small),
            ])).Set(list => list.BarColor = Palette.Highlight).Margined(new Insets(Bottom: FloorHeight - Space.Medium)),
        ],
        close: Ui.CloseButton().TutorialTarget("CloseShop", arrowBelow: true),
        corner: Ui.Pill([Ui.Picture("currency/bead", Sizes.Icon), beadsText = Ui.Strong()])
            .Padded(Space.Medium, Space.Small)
            .Set(pill => pill.Shadow = Palette.SoftShadow)
            .TutorialTarget("Beads", arrowBelow: true));
    }

    /// <summary>
    /// The badge uses the same key that SelectTab switches off when the tab is opened.
    /// </summary>
    ToggleWrapper TabToggle(Tab tab, ToggleWrapperGroup group) =>
        Ui.Choice($"{tab}", group, isOn => On_Tab_Selected(tab, isOn)).Badged(BadgeKeys.ShopTab(tab));
}
