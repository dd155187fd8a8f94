namespace Yelvo.Harness;

/// <summary>A real window, in which the harness's verbs can play the game as they do without one.</summary>
public interface IWindow
{
    /// <summary>Runs one frame.</summary>
    void Turn();

    /// <summary>Runs what the player did since the last frame.</summary>
    void Deliver(Action input);
}
