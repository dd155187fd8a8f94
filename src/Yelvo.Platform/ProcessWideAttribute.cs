namespace Yelvo.Platform;

/// <summary>
/// Marks statics that hold no game state, such as a cache of fonts or decoded pictures. They outlive an engine;
/// every other static is put back to its first value when the harness boots the next game.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class ProcessWideAttribute : Attribute;
