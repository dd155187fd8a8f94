namespace Yelvo.Core.RemoteInfo;

/// <summary>What the game has learnt from its database this run.</summary>
public sealed record GameInfo(YelvoInitialInfo? InitialInfo = null);
