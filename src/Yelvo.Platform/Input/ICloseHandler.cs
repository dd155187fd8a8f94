namespace Yelvo.Platform.Input;

/// <summary>
/// Asked, front-most first, before the window closes at the player's request: a screen that holds words nobody has
/// kept yet asks whether to let them go.
/// </summary>
public interface ICloseHandler
{
    /// <summary>True holds the window open; the handler then calls <see cref="Engine.RequestQuit"/> if the player agrees.</summary>
    bool OnCloseRequested();
}
