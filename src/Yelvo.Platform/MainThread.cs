using System.Collections.Concurrent;

namespace Yelvo.Platform;

/// <summary>The way back from background work: everything in the game runs on one thread.</summary>
public static class MainThread
{
    static Mailbox? mailbox;

    public static bool IsCurrent => mailbox is null || mailbox.Thread == Environment.CurrentManagedThreadId;

    /// <summary>Whether work begun with <see cref="Run{T}"/> has still to report back.</summary>
    public static bool HasBackgroundWork => mailbox?.Awaited > 0;

    /// <summary>How much of that work is still under way. The rest reports at the start of the next step.</summary>
    public static int RunningWork => mailbox is { } box ? Volatile.Read(ref box.Running) : 0;

    /// <summary>Runs the action at the start of the next step. Safe to call from any thread.</summary>
    public static void Post(Action action) => mailbox?.Actions.Enqueue(action);

    /// <summary>Does the work on the thread pool, then hands the finished task back on the main thread.</summary>
    public static void Run<T>(Func<Task<T>> work, Action<Task<T>> onDone)
    {
        // Held now, so that work which outlives its engine reports to nobody.
        var box = mailbox ?? throw new InvalidOperationException("No engine is running.");
        Interlocked.Increment(ref box.Awaited);
        Interlocked.Increment(ref box.Running);
        Task.Run(work).ContinueWith(
            task =>
            {
                box.Actions.Enqueue(() => Report(task));
                Interlocked.Decrement(ref box.Running);
            },
            TaskScheduler.Default);

        void Report(Task<T> task)
        {
            Interlocked.Decrement(ref box.Awaited);
            onDone(task);
        }
    }

    internal static void Claim() => mailbox = new Mailbox(Environment.CurrentManagedThreadId);

    internal static void Drain()
    {
        for (var left = mailbox?.Actions.Count ?? 0; left > 0 && mailbox!.Actions.TryDequeue(out var action); left--)
            Log.Guard(action);
    }

    sealed class Mailbox(int thread)
    {
        public readonly ConcurrentQueue<Action> Actions = new();
        public readonly int Thread = thread;
        public int Awaited;
        public int Running;
    }
}
