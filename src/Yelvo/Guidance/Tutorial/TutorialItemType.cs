namespace Yelvo.Guidance.Tutorial;

/// <summary>The kinds of anchor. One name can be used once for each kind.</summary>
public enum TutorialItemType { Arrow, TipPanel, Rect, Button, Toggle, ExternalGeneric, ExtraObject }
