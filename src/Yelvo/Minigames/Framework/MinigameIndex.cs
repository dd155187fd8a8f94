namespace Yelvo.Minigames.Framework;

/// <summary>The minigames. Saves store these names, and a game's descriptor stands at its position.</summary>
public enum MinigameIndex { DedavoZeza, MemoryGame, VidodiZuz, ZivededIzaded, TemplateMinigame, ZezeruDozore }
