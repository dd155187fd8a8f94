/*
 * Names the five places, which key both catalogue and saved scores.
 */
namespace Yelvo.World.Locations;

public enum LocationIndex { Grove, Woods, Beach, Mountain, Canyon }
