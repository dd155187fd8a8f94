namespace Yelvo.Pet.Animation;

/// <summary>A way of being happy, in which he can also be petted.</summary>
public record PetAnimStateData(string ToPettingClip, string PettingLoop, string FromPettingClip)
    : PetAnimationStateBase;
