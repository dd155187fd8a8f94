/*
 * Counts graphemes, so an emoji made of several chars adds one, and writes the text anew whenever
 * the field changes or the label is enabled.
 */
using Yelvo.Platform.Text;

namespace Yelvo.Core.Widgets;

/// <summary>How full a field is, as "05/250".</summary>
public sealed class InputCharCountLabel(TextField fieldToFollow) : Label("", Typography.Fine)
{
    protected override void SubToEvents(bool subscribe)
    {
        // Removed first, so subscribing twice leaves one handler.
        fieldToFollow.ValueChanged -= On_Field_Changed;
        if (subscribe)
            fieldToFollow.ValueChanged += On_Field_Changed;
    }

    protected override void OnEnable() => On_Field_Changed(fieldToFollow.Text);

    void On_Field_Changed(string text) => Text = $"{Graphemes.Count(text):00}/{fieldToFollow.CharacterLimit}";
}
