namespace Yelvo.Core.Motion;

/// <summary>An event that carries a place or a movement.</summary>
// Nothing in the game uses this yet; it is one of the events a layout can carry.
public delegate void VectorEvent(Vector3 value);
