/*
 * Stacks a title label and a description label in a column that fills the width. The properties
 * read and write the labels directly, so the labels hold the only copy of the text and of whether
 * each is shown.
 */
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Tips;

/// <summary>One page of tips.</summary>
public sealed class TipContent : Column
{
    readonly Label title, description;

    public TipContent()
    {
        (Width, Spacing, Padding) = (Length.Fill, Space.Small, Space.Small);
        (title, description) = (Add(Ui.Tag().Colored(Palette.SoftInk)), Add(Ui.Body()));
    }

    public string Title { get => title.Text; set => title.Text = value; }

    public string Description { get => description.Text; set => description.Text = value; }

    public bool TitleEnabled { get => title.Active; set => title.Active = value; }

    public bool DescriptionEnabled { get => description.Active; set => description.Active = value; }

    public void AlignLeft() => description.LeftAligned();
}
