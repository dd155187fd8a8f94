using System.Collections;
using Yelvo.Core.Events;
using Yelvo.Core.Popups;
using Yelvo.Core.States;
using Yelvo.Services.UserRecord;

namespace Yelvo.Services.Referrals;

/// <summary>Looks for new friend coins whenever the player comes back to the pet screen.</summary>
public sealed class PetScenePayloadRefresher : Component
{
    // Long enough for the other notices that greet an arrival to come up first.
    const float AnnouncementDelay = 0.25f;

    static bool IsOnPetScreen => GameManager.Instance.IsAt(GameFlow.PetScreen);

    protected override void SubToEvents(bool subscribe)
    {
        FenwaVillageEventSystem.GameStateTransitioned -= On_GameState_Changed;
        if (subscribe)
            FenwaVillageEventSystem.GameStateTransitioned += On_GameState_Changed;
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            Check();
    }

    // The record may take a while, and a coin is no reason to break into a game, a journal entry or another notice.
    static IEnumerator AnnounceWhenFree()
    {
        yield return Wait.UnscaledSeconds(AnnouncementDelay);
        yield return Wait.Until(static () =>
            IsOnPetScreen && !GameManager.IsInTutorial && !PopupFactory.IsBusy && !Popup.IsAnyShown);
        ReferralSystem.CheckAndShowNewCoinsPopup();
    }

    void On_GameState_Changed(AGameState from, AGameState to) => Check();

    void Check()
    {
        if (IsOnPetScreen)
            FirebasePayloadPopulator.RefreshFirebaseUnlocks(On_Record_Refreshed);
    }

    void On_Record_Refreshed(bool loaded)
    {
        StopAllRoutines();
        if (IsLive && ReferralSystem.UserFriendCoins != ReferralSystem.CoinsAtLastPopupShown)
            StartRoutine(AnnounceWhenFree());
    }
}
