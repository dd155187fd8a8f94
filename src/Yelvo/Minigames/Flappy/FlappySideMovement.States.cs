/*
 * Moves the flyer in one of two ways, between which FlappySideMovement switches. ChangeState calls
 * OnExit on the old state and OnEnter on the new one, and FixedUpdate calls Step on the current
 * one. The states leave their result in the movement's horizVelocity and vertVelocity. Their
 * objects are reused, so OnEnter must reset the private fields.
 */
namespace Yelvo.Minigames.Flappy;

public sealed partial class FlappySideMovement
{
    interface IMovementState
    {
        void OnEnter();

        void Step(float seconds);

        void OnExit();
    }

    /// <summary>Gathers speed to the right, and falls.</summary>
    sealed class NormalSideMovement(FlappySideMovement movement, FlightTuning tuning) : IMovementState
    {
        float startSpeed;
        float timer;

        public void OnEnter() => (startSpeed, timer) = (movement.horizVelocity, 0);

        public void Step(float seconds)
        {
            timer += seconds;
            // An acceleration time of zero or less gives full speed at once and avoids the
            // division.
            var progress = tuning.BaseHorizAccelTime > 0 ? Ease.OutQuad.Apply(timer / tuning.BaseHorizAccelTime) : 1;
            movement.horizVelocity = float.Lerp(startSpeed, tuning.BaseHorizSpd, progress);
            movement.vertVelocity = Math.Max(movement.vertVelocity - tuning.Gravity * seconds, tuning.MaxDownSpeed);
        }

        public void OnExit()
        {
        }
    }

    /// <summary>Hangs still for a moment, then spirals straight up.</summary>
    sealed class CorkscrewMovementState(FlappySideMovement movement, FlightTuning tuning) : IMovementState
    {
        float timer;
        bool started;

        public void OnEnter() => (timer, started, movement.horizVelocity, movement.vertVelocity) = (0, false, 0, 0);

        public void Step(float seconds)
        {
            timer += seconds;
            if (started)
                Rise(seconds);
            else if (timer >= tuning.PreCorkscrewPauseTime)
                TakeOff();
        }

        /// <summary>
        /// Runs even when a flap cuts the pause short, so that flap builds on CorkscrewEndSpeed
        /// rather than on zero.
        /// </summary>
        public void OnExit() => movement.vertVelocity = tuning.CorkscrewEndSpeed;

        void TakeOff()
        {
            (timer, started, movement.vertVelocity) = (0, true, tuning.CorkscrewStartSpeed);
            movement.CorkscrewStarted?.Invoke();
        }

        void Rise(float seconds)
        {
            // ChangeState runs OnExit at once, which sets CorkscrewEndSpeed, so the slowdown below
            // is then skipped.
            if (movement.LimitedCorkscrew && timer >= tuning.LimitedCorkscrewTime)
                movement.ChangeState(StateIndex.Normal);
            if (movement.vertVelocity > tuning.CorkscrewEndSpeed)
                movement.vertVelocity -= tuning.CorkscrewDecel * seconds;
        }
    }
}
