/*
 * Builds one row of the game list: picture, title with description, and a chevron. Whether an icon
 * was passed decides the picture, the chevron and whether the row can be pressed, so a null icon
 * also means that onClick is not used.
 */
using Yelvo.Guidance.Tutorial;

namespace Yelvo.Minigames.Screens;

/// <summary>One game in the list. Without an icon it is only announced, and cannot be pressed.</summary>
public sealed class MinigameListButton : Node
{
    const float IconSize = 88;

    public MinigameListButton(string name, string description, Sprite? icon = null, Action? onClick = null)
    {
        Width = Length.Fill;
        var title = Ui.Subheading(name).LeftAligned();
        Node picture = icon is null
            ? new Box(Palette.Inset, Sizes.Corner).Holding(Ui.Tag("Coming\nsoon"))
            : new Image(icon);
        var row = Ui.Row(
        [
            picture.Sized(IconSize),
            Ui.Column([title, Ui.Caption(description).LeftAligned()], 0).FillWidth(),
            Ui.Icon("chevron-right", Palette.SoftInk, Sizes.SmallIcon).ShownIf(icon is not null),
        ]).Padded(Space.Medium, Space.Small).FillWidth();
        // The pressable row is also a tutorial target named after the game, so a name of "Echo"
        // gives "Game-Echo"; renaming a game changes that key.
        Add<Node>(icon is null
            ? new Box(Palette.Cream, Sizes.LargeCorner).FillWidth().Holding(row)
            : Ui.Raised(row, Palette.Paper, Sizes.LargeCorner, On_Click, title)
                .FillWidth()
                .TutorialTarget($"Game-{name}"));

        void On_Click()
        {
            Log.Info("minigame button clicked");
            onClick?.Invoke();
        }
    }
}
