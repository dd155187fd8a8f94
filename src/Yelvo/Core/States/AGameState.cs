namespace Yelvo.Core.States;

/// <summary>One state of the game. Each lives in the title scene for the whole run.</summary>
public abstract class AGameState : Component
{
    /// <summary>Becomes the top state. During the call the old state, null at start-up, is still on top.</summary>
    public abstract void Enter(AGameState? from);

    public abstract void Exit(AGameState to);

    /// <summary>Called once a frame on the top state.</summary>
    public virtual void Tick()
    {
    }

    /// <summary>The name it is registered under, one of <see cref="GameFlow"/>'s.</summary>
    public abstract string GetName();

    public bool Is(string name) => GetName() == name;
}
