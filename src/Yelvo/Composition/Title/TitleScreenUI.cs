using Yelvo.Core;
using Yelvo.Core.Events;
using Yelvo.Core.RemoteInfo;
using Yelvo.Core.Saving;
using Yelvo.Core.States;
using Yelvo.Guidance.SpiritGuide;
using Yelvo.Platform.Input;
using Yelvo.Services.Accounts;
using Yelvo.Services.Accounts.Screens;
using Yelvo.Services.FirstRun;

namespace Yelvo.Composition.Title;

/// <summary>The title screen: Play, the way to the settings, and the banner when the game info names one.</summary>
public sealed partial class TitleScreenUI : View
{
    const float LogoFadeTime = 0.25f;

    bool tutStarted;

    public TitleScreenUI()
    {
        ShowDuration = 0.6f;
        Add(Layout());
    }

    static LoginState LoginState => (LoginState)GameManager.Instance.FindState(nameof(LoginState))!;

    public static void SkipLogoButton() =>
        (GameManager.Instance.FindState(nameof(LogoState)) as LogoState)?.SkipIntro();

    public void PlayButton()
    {
        // Progress without a tutorial mark comes from a player who has been here before.
        var save = SaveDataManager.Save;
        if (GameManager.TutorialCompletion == 1 && (save.PlayerData.Aura > 0 || save.PetData.Bond > 0))
            GameManager.TutorialCompletion = 2;

        if (GameManager.TutorialCompletion > 1)
            LoginState.TransitionToPetScene();
        else if (!tutStarted)
            StartNewUserFlow();
    }

    public void StartNewUserFlow()
    {
        if (FirebaseAuth.LoggedIn || AccountLoginPopup.AccountCreationOptedOut)
            NewSavePopupUI.ShowPopup(On_NewPopup_Loaded);
        else
            OfferAnAccount();

        GameManager.IsInTutorial = true;

        // That takes Escape away, but until the player has left the title there are ordinary dialogs to close.
        BackKey.Enabled = true;
    }

    protected override void SubToEvents(bool subscribe)
    {
        FenwaVillageEventSystem.GameStateTransitioned -= On_GameState_Transitioned;
        PriceControl.GameInfoGrabbed -= UpdateBannerGraphic;
        if (!subscribe)
            return;

        FenwaVillageEventSystem.GameStateTransitioned += On_GameState_Transitioned;
        PriceControl.GameInfoGrabbed += UpdateBannerGraphic;
    }

    protected override void OnShowStarted() => UpdateBannerGraphic();

    // A card opened over the title would cut the logo through its letters and leave their tops peeking out above it,
    // so the logo steps back while one is open, and the night sky alone shows over the card.
    protected override void Update()
    {
        var fade = Time.UnscaledDeltaTime / LogoFadeTime;
        logo.Alpha = Math.Clamp(logo.Alpha + (Popup.IsAnyShown ? -fade : fade), 0, 1);
    }

    // Whichever way the player answers, they come back to the title and press Play again.
    static void OfferAnAccount() => AccountLoginPopup.ShowPopup(
        "", showXButton: false, showPreferNoAccountButton: true, checkVerifiedEmail: true,
        static login => login.OnLoginComplete += On_Login_Complete);

    static void On_Login_Complete()
    {
        if (FirebaseAuth.LoggedIn)
            LoggedInScreen.Show(null);
    }

    static void On_NewPopup_Closed()
    {
        BackKey.Enabled = !GameManager.IsInTutorial;
        GameManager.Instance.SwitchState(nameof(SpiritGuideState));
    }

    static void OpenSettings() => Utilities.SendUIEvent(GameFlow.TitleSettingsEvent);

    void On_NewPopup_Loaded(NewSavePopupUI popup)
    {
        popup.PopupClosed += On_NewPopup_Closed;
        tutStarted = true;
    }

    void On_GameState_Transitioned(AGameState from, AGameState to)
    {
        if (to is LoginState)
            FormatTitleScreen();
    }

    void FormatTitleScreen() => (settingsButton.Active, tutStarted) = (true, false);

    void UpdateBannerGraphic()
    {
        var info = PriceControl.GetBannerInfo();
        banner.Active = info is { BannerEnabled: true, BannerTexture: not null };
        bannerImage.Sprite = info?.BannerTexture;
        bannerText.Text = info?.BannerText ?? "";
        bannerText.Active = bannerText.Text != "";
    }
}
