/*
 * Keys the pet's clip sets and the transitions between them.
 */
namespace Yelvo.Pet.Animation;

public enum PetAnimationStateIndex { Scared, Sleeping, Happy, Hungry, Gone, Tired }
