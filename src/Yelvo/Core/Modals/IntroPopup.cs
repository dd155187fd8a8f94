/*
 * Builds a fixed card from a pet picture, texts and three points, and closes it with its one
 * button. The constructor does all the setting up: it makes the tree, then binds the button to
 * slot 0 and gives that slot Hide as its callback, so whoever opens the card has only to show it.
 */
using Yelvo.Core.Widgets;

namespace Yelvo.Core.Modals;

/// <summary>The game on one card. It ends the first-run intro, and the guide's menu shows it again.</summary>
public sealed class IntroPopup : ModalPopup
{
    public const string POPUP_NAME = "IntroPopup";

    const float PetHeight = 176;

    /// <param name="pet">Yelvo himself, standing in the meadow.</param>
    public IntroPopup(Node pet)
    {
        ButtonWrapper button;
        Add(Ui.Dialog(
        [
            Ui.Stack(
            [
                new Image("title/meadow").FillWidth().At(Anchor.Bottom),
                pet.Tall(PetHeight),
            ]).FillWidth(),
            Ui.Heading("This is Yelvo!"),
            Ui.Body("He has come to keep you company. As you look after him, look after yourself too."),
            Point("heart", Palette.Bond, "Be his friend", "Feed him, pet him and tuck him in to grow your bond."),
            Point("flower", Palette.Aura, "Be your own friend", "Three small goals each day make your aura shine."),
            Point("compass", Palette.Primary, "Wander together", "Play games, explore and gather beads along the way."),
            Ui.Caption("We made Yelvo for the days when self-care is hard.\nThank you for being here."),
            button = Ui.PrimaryButton("Hello, Yelvo!"),
        ]));
        // The back key presses this button, so it closes the card through the same callback.
        button.Button.IsBackButton = true;
        // With no labels here, SetLabels would change nothing. The button needs its slot, or the
        // callback set below would never run.
        DefineSlots([], [button]);
        SetButtonCallbacks(Hide);
    }

    static Node Point(string icon, Color color, string title, string text) => Ui.Panel(
    [
        Ui.Row(
        [
            Ui.Medallion(icon, color),
            Ui.Column([Ui.Strong(title).LeftAligned(), Ui.Caption(text).LeftAligned()], 0).FillWidth(),
        ]).FillWidth(),
    ]);
}
