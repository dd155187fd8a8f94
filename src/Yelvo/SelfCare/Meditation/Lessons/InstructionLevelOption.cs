/*
 * Shows a level's name and description as one page of the guided stone popup's pager.
 */
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Meditation.Lessons;

/// <summary>One page of a stone's level selector.</summary>
public sealed class InstructionLevelOption : Column
{
    readonly Label nameText, descriptionText;

    public InstructionLevelOption() => (nameText, descriptionText) = (Add(Ui.Strong()), Add(Ui.Caption().Hidden()));

    /// <summary>
    /// Returns itself so that a page can be created and filled in one expression; the description
    /// stays hidden until then.
    /// </summary>
    public InstructionLevelOption Format(string name, string description)
    {
        (nameText.Text, descriptionText.Text, descriptionText.Active) = (name, description, true);
        return this;
    }
}
