namespace Yelvo.Core.Loading;

/// <summary>A component that goes on loading after its scene is in. The loading screen waits for it.</summary>
public abstract class ExtendedLoadComponent : Component
{
    public abstract bool IsDoneLoading { get; }
}
