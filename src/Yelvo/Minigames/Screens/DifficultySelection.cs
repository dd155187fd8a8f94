/*
 * Stacks a label and a caption under an optional picture; Picture stays null when the info has no
 * SelectionTemplate, so callers must check it.
 */
using Yelvo.Minigames.Framework;

namespace Yelvo.Minigames.Screens;

/// <summary>One page of the start screen's difficulties.</summary>
public sealed class DifficultySelection : Column
{
    public DifficultySelection(DifficultyInfo info)
    {
        if (info.SelectionTemplate is { } sprite)
            Picture = Add(new Image(sprite).Sized(Length.Fill, Sizes.Thumbnail));
        Add([Ui.Subheading(info.Label), Ui.Caption(info.Description)]);
    }

    public Image? Picture { get; }
}
