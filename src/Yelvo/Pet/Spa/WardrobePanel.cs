/*
 * Shows one outfit on a puppet, while the owner keeps the index and supplies what the buttons do.
 * The owner colours the puppet through Preview and calls Mark when another outfit comes on show,
 * which updates the name, the dots and the save button together. AskToWear and AskToSaveOver are
 * static and hold no state: they open a question and hand it the action for a confirmed choice.
 */
using Yelvo.Core.Modals;
using Yelvo.Core.Toasts;
using Yelvo.Core.Widgets;
using Yelvo.Pet.Animation;
using Yelvo.Pet.Looks;
using Yelvo.Platform.Text;

namespace Yelvo.Pet.Spa;

/// <summary>
/// The wardrobe that the spa and the picker share: one outfit on show, and the questions asked before it is worn or
/// replaced.
/// </summary>
public sealed class WardrobePanel : View
{
    /// <summary>
    /// This index can be worn but not replaced: Mark disables its save button, and AskToSaveOver
    /// swaps the save for an alert.
    /// </summary>
    const int Classic = 0;

    static readonly Vector2 Podium = new(210, 300);

    readonly YelvoPuppet outfit = new("happy-4-idle", wearsSavedLook: false);
    readonly Label outfitName = Ui.Subheading();
    readonly PageDots dots = new();
    /// <summary>
    /// Has no initializer because it needs the constructor's saveOver action; it is assigned while
    /// the dialog's tree is built.
    /// </summary>
    readonly ButtonWrapper saveButton;

    public WardrobePanel(Action previous, Action next, Action saveOver, Action wear, Action close) => Add(Ui.Dialog(
    [
        Ui.Heading("Wardrobe"),
        new Image("spa/wardrobe").Holding(outfit.Placed(Podium).Scaled(0.72f)),
        Ui.Row(
        [
            Ui.ArrowButton("chevron-left", "Previous Outfit", previous),
            Ui.Column([outfitName, dots], Space.Tight).FillWidth(),
            Ui.ArrowButton("chevron-right", "Next Outfit", next),
        ]).FillWidth(),
        Ui.Row([saveButton = Ui.QuietButton("Save Over", saveOver), Ui.PrimaryButton("Wear", wear)]).FillWidth(),
    ], close: Ui.CloseButton(close)));

    public PetColorController Preview => outfit.Colors;

    /// <summary>
    /// Index 0 gives "Classic" and index 3 gives "Outfit 3", so numbered outfits start at 1.
    /// </summary>
    public static string GetOutfitName(int index) => index == Classic ? "Classic" : $"Outfit {index}";

    public static void AskToWear(int index, Action wear) => ChoiceModal.Open(
        "Are you Sure?", $"Tapping APPLY will overwrite Yelvo's current colors with {GetOutfitName(index)}.",
        "CANCEL", "APPLY", null, wear);

    /// <summary>
    /// The question opens for index 0 too, but confirming it then shows the alert and save is not
    /// run.
    /// </summary>
    public static void AskToSaveOver(int index, Action save) => ChoiceModal.Open(
        "Are you Sure?", $"Tapping SAVE will overwrite Outfit {index} with Yelvo's current colors. ",
        "CANCEL", "SAVE", null,
        index == Classic ? () => PopupNotifier.ShowAlertPopup("You cannot save over the classic outfit.") : save);

    /// <summary>Says which of the outfits is on show.</summary>
    public void Mark(int index, int count)
    {
        outfitName.Text = GetOutfitName(index);
        dots.Mark(index, count);
        saveButton.SetEnabled(index != Classic);
    }
}
