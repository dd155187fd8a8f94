using Yelvo.Core.Loading;
using Yelvo.Platform.Animation;

namespace Yelvo.Pet.Animation;

/// <summary>Holds the loading screen until a puppet can be drawn, however busy the computer is.</summary>
public sealed class PuppetLoader(Puppet puppet) : ExtendedLoadComponent
{
    public override bool IsDoneLoading => !puppet.IsLoading;
}
