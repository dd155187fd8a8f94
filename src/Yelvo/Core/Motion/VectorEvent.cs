namespace Yelvo.Core.Motion;

/// <summary>An event that carries a place or a movement.</summary>
public delegate void VectorEvent(Vector3 value);
