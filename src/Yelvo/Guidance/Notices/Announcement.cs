using Yelvo.Platform.Assets;
using Yelvo.Platform.Device;

namespace Yelvo.Guidance.Notices;

/// <summary>The words and picture of an announcement. Its button opens the address in a setting, if it names one.</summary>
public sealed record Announcement(Sprite Picture, string Title, string Text, string Button, string Setting = "")
{
    public string Address => AppSettings.Get(Setting);

    public static Announcement Named(string popupName) =>
        Content.Load<Dictionary<string, Announcement>>("info/announcements")[popupName];
}
