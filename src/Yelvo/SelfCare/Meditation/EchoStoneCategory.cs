namespace Yelvo.SelfCare.Meditation;

/// <summary>The names appear in screen titles and in the keys of stored badges.</summary>
public enum EchoStoneCategory { None, Special, Breathwork, Anchoring, Lightening, Brightening }
