namespace Yelvo.Pet.Needs;

public partial class PetEnergy
{
    /// <summary>How many minutes of minigames a full energy bar buys.</summary>
    public enum TimeMode { Five, Ten, Fifteen }
}
