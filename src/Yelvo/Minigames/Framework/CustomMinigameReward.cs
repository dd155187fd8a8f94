namespace Yelvo.Minigames.Framework;

/// <summary>An extra page of the end screen, and what its picture says when it is clicked.</summary>
public sealed record CustomMinigameReward(
    string Title, Sprite Sprite, int Amount, string PopupTitle, string PopupMessage, Sprite PopupSprite);
