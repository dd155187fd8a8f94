namespace Yelvo.SelfCare.Meditation.Exercises;

/// <summary>Anything the exercise player plays. It ends by a countdown that begins in its last second.</summary>
public abstract class AAudioExercise(EchoStone? stone)
{
    const float COUNTDOWN_TIME = 1;

    float? stopCountdown;

    /// <summary>The exercise ran to its end.</summary>
    public event Action? Completed;

    /// <summary>From <see cref="Play"/> until <see cref="Stop"/>, paused or not.</summary>
    public bool Playing { get; private set; }

    public bool Paused { get; private set; }

    public EchoStone? Stone => stone;

    /// <summary>Seconds into the exercise.</summary>
    public abstract float CurrentTime { get; }

    /// <summary>In seconds.</summary>
    public abstract float Length { get; }

    public virtual void Tick(float delta)
    {
        if (!Playing)
            return;

        // Once begun, the countdown runs on through a pause: the exercise has been done.
        if (stopCountdown is not null)
            stopCountdown -= delta;
        else if (Length <= CurrentTime + COUNTDOWN_TIME)
            stopCountdown = COUNTDOWN_TIME;

        if (stopCountdown <= 0)
            ExerciseComplete();
    }

    public virtual void Play() => (Playing, Paused) = (true, false);

    public virtual void Pause() => Paused = true;

    /// <summary>Harmless when already stopped.</summary>
    public virtual void Stop() => (Playing, Paused) = (false, false);

    public virtual void Rewind(float amount)
    {
        if (amount > COUNTDOWN_TIME)
            stopCountdown = null;
    }

    public abstract void DebugSkipToEnd();

    void ExerciseComplete()
    {
        stopCountdown = null;
        Stop();
        Completed?.Invoke();
    }
}
