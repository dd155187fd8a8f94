using Yelvo.Core.Events;
using Yelvo.Core.States;
using Yelvo.Pet.Screen;
using Yelvo.Services.UserRecord;

namespace Yelvo.Services.Referrals;

/// <summary>Looks for new friend coins whenever the player comes back to the pet screen.</summary>
public sealed class PetScenePayloadRefresher : Component
{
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

    static void On_GameState_Changed(AGameState from, AGameState to) => Check();

    static void Check()
    {
        if (GameManager.Instance.TopState is VirtualPetState)
            FirebasePayloadPopulator.RefreshFirebaseUnlocks(static _ => ReferralSystem.CheckAndShowNewCoinsPopup());
    }
}
