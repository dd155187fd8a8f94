/*
 * Sorts collectibles into kinds, with None as the default value.
 */
namespace Yelvo.World.Collection;

public enum CollectibleType { None, Delicacies, Artifacts, NaturalWonders, Rarities }
