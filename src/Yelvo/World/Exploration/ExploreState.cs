using Yelvo.Core.Schedule;

namespace Yelvo.World.Exploration;

/// <summary>A trip as it stands now. At the very moment of its end it is neither running nor completed.</summary>
public sealed record ExploreState(ExploreParams Params)
{
    public DateTimeOffset EndTime => Params.TimeStarted + Params.Length;
    public int Minutes => (int)Math.Round(Params.Length.TotalMinutes);
    public bool IsExploring => Params.TimeStarted <= Clock.Current.Now && Clock.Current.Now < EndTime;
    public bool IsCompleted => Clock.Current.Now > EndTime;
}
