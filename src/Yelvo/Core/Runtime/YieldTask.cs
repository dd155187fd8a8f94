namespace Yelvo.Core.Runtime;

/// <summary>Keeps a routine waiting until a background task has ended, however it ends.</summary>
// Nothing in the game waits this way yet; Utilities.YieldTask makes one.
public sealed class YieldTask(Task task) : Wait
{
    public override bool KeepWaiting => !task.IsCompleted;
}
