namespace Yelvo.Core.RemoteInfo;

/// <summary>The database's "initial-info" record. Every part of it is optional.</summary>
public sealed record YelvoInitialInfo(YelvoVersionInfo? VersionInfo = null, YelvoTitleBannerInfo? BannerInfo = null);
