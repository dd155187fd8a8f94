/*
 * Names the looks a place can have, with Original as the default value.
 */
namespace Yelvo.World.Locations;

public enum LocationVariant { Original, Spooky, Winter }
