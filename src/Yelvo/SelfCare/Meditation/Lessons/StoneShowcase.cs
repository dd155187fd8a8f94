/*
 * Gives the guided and unguided popups the same head, filled by Format each time a stone is shown.
 */
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Meditation.Lessons;

/// <summary>The head of a stone's start popup: its picture, its name, and the time spent with it.</summary>
sealed class StoneShowcase : Column
{
    static readonly Rect FarShore = new(0, 0.29f, 1, 0.3f);

    readonly Image picture;
    readonly Label titleText, descriptionText, practicedText;

    public StoneShowcase()
    {
        (Width, Spacing) = (Length.Fill, Space.Small);
        // The readonly fields are assigned inside this list, which C# allows only in the
        // constructor; moving it to a method would not compile.
        Add(
        [
            new Image("meditation/lake") { Region = FarShore, CornerRadius = Sizes.Corner }.FillWidth().Holding(
                Ui.Picture("meditation/halo", Sizes.LargePicture - Space.Medium),
                picture = Ui.Picture()),
            titleText = Ui.Heading(),
            descriptionText = Ui.Body(),
            Ui.Pill([Ui.Icon("clock", Palette.SoftInk, Sizes.SmallIcon), practicedText = Ui.Tag()], Palette.Cream),
        ]);
    }

    public void Format(EchoStone stone, string whenNew)
    {
        (picture.Sprite, titleText.Text, descriptionText.Text) = (stone.Image, stone.Name, stone.Description);
        // A stone practised for 75 min 5 s reads 75:05. The text is a snapshot and changes only
        // when Format runs again.
        practicedText.Text = PracticeTime.Describe(stone, whenNew);
    }
}
