namespace Yelvo.Guidance.Tutorial;

/// <summary>What the guide says during a step. Words in square brackets stand out.</summary>
public sealed record TutorialTip(string Message = "", string PopupPosName = "High", string ArrowPosName = "");
