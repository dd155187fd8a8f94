using System.Text.Json.Serialization;

namespace Yelvo.Core.RemoteInfo;

/// <summary>A picture and caption for the title screen.</summary>
public sealed record YelvoTitleBannerInfo
{
    public bool BannerEnabled { get; init; }

    public string BannerText { get; init => field = value ?? ""; } = "";

    public string BannerURL { get; init => field = value ?? ""; } = "";

    /// <summary>The picture at <see cref="BannerURL"/>, if it could be fetched.</summary>
    [JsonIgnore]
    public Sprite? BannerTexture { get; set; }
}
