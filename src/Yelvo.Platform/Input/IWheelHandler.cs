namespace Yelvo.Platform.Input;

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Notches turned, with y positive away from the player. False passes them upwards.</summary>
    bool OnWheel(Vector2 notches);
}
