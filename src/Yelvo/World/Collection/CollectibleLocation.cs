/*
 * Lists where a collectible belongs; the default value is Village, not None.
 */
namespace Yelvo.World.Collection;

public enum CollectibleLocation { Village, Woods, Beach, Mountains, Canyon, None }
