namespace Yelvo.Pet.Screen;

public sealed partial class FreeStuffViewUI
{
    Node Layout() => Ui.Dialog(
    [
        Ui.Heading("Shortcuts"),
        Ui.Grid(columns: 3,
        [
            Ui.ActionButton("heart", "Bond", Palette.Bond, On_Bond_Button),
            Ui.ActionButton("flower", "Aura", Palette.Aura.Darker(0.08f), On_Aura_Button),
        ]),
    ], close: Ui.CloseButton());
}
