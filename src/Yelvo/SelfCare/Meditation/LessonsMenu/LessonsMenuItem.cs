/*
 * Shows an exercise as a menu row and asks for confirmation when it is pressed. The press fills
 * the shared confirm popup, and only its Begin button raises the static event with the exercise.
 */
using Yelvo.Core.Widgets;
using Yelvo.SelfCare.Meditation.Exercises;

namespace Yelvo.SelfCare.Meditation.LessonsMenu;

/// <summary>A menu row for a recording that has no stone.</summary>
public sealed class LessonsMenuItem : Node
{
    readonly Image iconImage;
    readonly ButtonWrapper button;

    public LessonsMenuItem()
    {
        var label = Ui.Strong().LeftAligned();
        var row = Ui.Row(
        [
            iconImage = Ui.Picture(size: Sizes.Control),
            label,
            Ui.Icon("chevron-right", Palette.SoftInk, Sizes.SmallIcon),
        ]).Padded(Space.Medium, Space.Small);
        button = Ui.Raised(row.FillWidth(), Palette.Cream, Sizes.Corner, ButtonPressed, label).FillWidth();
        this.FillWidth().Add(button);
    }

    // Nothing in the game listens to this yet; the older lesson menu only raises it.
    public static event Action<ExerciseData>? OnCurrentExerciseSelected;

    /// <summary>
    /// Setting the exercise also overwrites Label with its name, so a different label must be
    /// assigned afterwards, also within an object initializer.
    /// </summary>
    public required ExerciseData Exercise { get; set => (field, Label) = (value, value.Name); }

    public string Label { get => button.Text; set => button.Text = value; }

    public Sprite? Icon { get => iconImage.Sprite; set => iconImage.Sprite = value; }

    public void ButtonPressed()
    {
        var popup = Popup.Fetch<LessonConfirmPopup>(LessonConfirmPopup.POPUP_NAME);
        popup.SetLabels(Exercise.Name, Exercise.Description);
        // The lambda reads Exercise when Begin is pressed, not when the popup opens. The popup is
        // filled anew on each press, since other rows fetch it by the same name.
        popup.SetButtonCallbacks(popup.ThenHide(() => OnCurrentExerciseSelected?.Invoke(Exercise)));
        popup.Show();
    }
}
