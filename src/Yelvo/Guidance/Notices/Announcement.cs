using Yelvo.Platform.Assets;
using Yelvo.Platform.Device;

namespace Yelvo.Guidance.Notices;

/// <summary>A piece of news. Its button opens the address in a setting, if it names one.</summary>
public sealed record Announcement(Sprite Picture, string Title, string Text, string Button, string Setting = "")
{
    public string Address => AppSettings.Get(Setting);

    public static Announcement Named(string popupName) =>
        Content.Load<Dictionary<string, Announcement>>("info/announcements")[popupName];
}
