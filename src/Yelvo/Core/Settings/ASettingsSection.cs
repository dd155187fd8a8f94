namespace Yelvo.Core.Settings;

/// <summary>A titled group of settings, which the title screen and the pet screen both show.</summary>
public abstract class ASettingsSection : Column
{
    protected ASettingsSection(string title)
    {
        (Width, Spacing) = (Length.Fill, Space.Small);
        Add(Ui.Subheading(title).LeftAligned());
    }
}
