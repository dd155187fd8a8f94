/*
 * Builds the content of the shortcut menu: a row of two stone tiles over a grid of six buttons,
 * three to a line. The constructor runs it before Setup has filled the fields, so the buttons are
 * bound to the menu's own handlers, which read those fields when pressed.
 */
using Yelvo.Core.Widgets;
using Yelvo.SelfCare.Meditation;

namespace Yelvo.Pet.Screen;

public sealed partial class FreeStuffViewUI
{
    Node Layout() => Ui.Dialog(
    [
        Ui.Heading("Shortcuts"),
        Ui.Row(
        [
            StoneTile(DeepRelaxationStone, On_DeepRelaxationBtn_Pressed),
            StoneTile(TakeYourTimeStone, On_TakeYourTimeBtn_Pressed),
        ]).FillWidth(),
        Ui.Grid(columns: 3,
        [
            Ui.ActionButton("diamond", "Goals", Palette.Warmth, On_Goals_Button),
            Ui.ActionButton("book", "Journal", Palette.Play, On_GratitudeJournal_Button),
            Ui.ActionButton("star", "Games", Palette.Play, On_Minigame_Button),
            Ui.ActionButton("heart", "Bond", Palette.Bond, On_Bond_Button),
            Ui.ActionButton("flower", "Aura", Palette.Aura.Darker(0.08f), On_Aura_Button),
            Ui.ActionButton("shop", "Shop", Palette.Warmth, On_Store_Button),
        ]),
    ], close: Ui.CloseButton());

    static ButtonWrapper StoneTile(EchoStone stone, Action onClick)
    {
        // The same label node is shown in the tile and handed to Ui.Raised as well, so a change to
        // it affects both uses.
        var name = Ui.Strong(stone.Name).OneLine();
        var content = Ui.Column([new Image(stone.Image), name], Space.Tight).Padded(Space.Medium);
        return Ui.Raised(content, Palette.Cream, Sizes.Corner, onClick, name).FillWidth();
    }
}
