/*
 * Passes one label through a private constructor, so that the accordion unfolds the same label
 * that Content reads and writes.
 */
using Yelvo.Platform.Text;

namespace Yelvo.Guidance.Help;

/// <summary>A question that unfolds its answer.</summary>
public sealed class FAQEntry : Accordion
{
    readonly Label contentText;

    public FAQEntry() : this(Ui.Body().LeftAligned())
    {
    }

    FAQEntry(Label answer) : base("", answer) => contentText = answer;

    public string Content { get => contentText.Text; set => contentText.Text = value; }
}
