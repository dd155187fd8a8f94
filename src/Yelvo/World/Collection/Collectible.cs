using Yelvo.Core.Schedule;

namespace Yelvo.World.Collection;

/// <summary>A catalogue entry together with the player's record of it, which is the very object in the save.</summary>
public sealed record Collectible(CollectibleData Data, CollectionUserData.SingleCollectibleData UserData)
{
    public bool Unlocked => UserData.Unlocked;
    public DateTimeOffset DateUnlocked => UserData.DateUnlocked;

    /// <summary>False when it was unlocked already.</summary>
    public bool Unlock()
    {
        if (Unlocked)
            return false;

        UserData.Unlocked = UserData.NewlyUnlocked = true;
        UserData.DateUnlocked = Clock.Current.Now;
        return true;
    }

    public void Viewed() => UserData.NewlyUnlocked = false;

    public void DebugLock()
    {
        if (!Unlocked)
            return;

        Log.Warning("Locking Collectible: " + Data.Name);
        UserData.Unlocked = UserData.NewlyUnlocked = false;
        UserData.DateUnlocked = DateTimeOffset.MinValue;
    }
}
