namespace Yelvo.Minigames.Memory;

/// <summary>The descriptor's modes, by position.</summary>
public enum EchoEnsembleGameMode { ScalingSonatas, FlashbulbFolksongs }
