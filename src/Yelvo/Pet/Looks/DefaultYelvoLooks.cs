using Yelvo.Platform.Assets;

namespace Yelvo.Pet.Looks;

/// <summary>The outfits of a new save, one for each slot. The first is Classic.</summary>
public sealed record DefaultYelvoLooks(YelvoLook[] Defaults)
{
    public static YelvoLook[] Copy() =>
        Array.ConvertAll(Content.Load<DefaultYelvoLooks>("pet/default-looks").Defaults, look => look with { });
}
