/*
 * Shows a row of swatches for each of three coat colours, and a button that switches the pet
 * between the trial look and the saved one. A swatch replaces one colour in the trial and applies
 * the whole of it at once, so picks add up. Setup must come before any press, because the
 * controller is null until then.
 */
using Yelvo.Core.Widgets;
using Yelvo.Pet.Looks;

namespace Yelvo.DevTools;

/// <summary>Tries harsh colours on the pet, to check his shading. Nothing is saved.</summary>
public sealed class DebugColorPicker : Node
{
    static readonly Color[] Colors =
        [Color.Black, Color.White, Palette.Danger, Palette.Aura, Palette.Leaf, Palette.Water];

    readonly ButtonWrapper toggleMaterialButton;
    PetColorController colorController = null!;
    /// <summary>
    /// Starts as a copy of the saved look, taken when the picker is made; switching the colours off
    /// leaves the trial as it was.
    /// </summary>
    YelvoLook trial = SavedLook.Profile.ToLook();
    bool colorMaterialApplied;

    public DebugColorPicker() => this.FillWidth().Add(Ui.Column(
    [
        Swatches("Coat 1", SetCoat1Color),
        Swatches("Coat 2", SetCoat2Color),
        Swatches("Undercoat", SetUndercoatColor),
        toggleMaterialButton = Ui.QuietButton("", ToggleMaterialButtonPressed),
    ], Space.Small).FillWidth());

    public void Setup(PetColorController controller)
    {
        colorController = controller;
        // Puts the pet in its saved look and gives the button its first text.
        SetColorChangeMaterialActive(false);
    }

    static Row Swatches(string name, Action<int> pick) => Ui.Row(
    [
        Ui.Tag(name).LeftAligned(),
        .. Colors.Select((color, index) => Ui.Raised(new Node(), color, Box.Round, () => pick(index))
            .Sized(Sizes.Control)
            .Named($"{name} {index}")),
    ], Space.Small).FillWidth();

    void ToggleMaterialButtonPressed() => SetColorChangeMaterialActive(!colorMaterialApplied);

    void SetCoat1Color(int index) => Try(trial with { Coat1Color = Colors[index] });

    void SetCoat2Color(int index) => Try(trial with { Coat2Color = Colors[index] });

    void SetUndercoatColor(int index) => Try(trial with { UndercoatColor = Colors[index] });

    void Try(YelvoLook look)
    {
        // Stored before the call below, which applies the field.
        trial = look;
        SetColorChangeMaterialActive(true);
    }

    void SetColorChangeMaterialActive(bool active)
    {
        colorMaterialApplied = active;
        toggleMaterialButton.Text = "Custom Colors: " + (active ? "On" : "Off");
        if (active)
            colorController.ApplyLook(trial);
        else
            colorController.UpdateLookFromSaveData();
    }
}
