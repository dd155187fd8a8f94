using Yelvo.Core.Title;

namespace Yelvo.Core.Settings;

/// <summary>The title screen's settings: sound, the player's day, backups, and the odds and ends.</summary>
public sealed partial class TitleSettingsUI : View
{
    public const string OpenEvent = "OpenTitlesettings";

    public TitleSettingsUI() => Add(Layout());

    static void ReturnToTitle() => Utilities.SendUIEvent(LoginState.TITLE_SCREEN_UI_EVENT);
}
