using Yelvo.Minigames.Framework;

namespace Yelvo.Minigames.RockStacking.Rocks;

/// <summary>Keeps the rocks in play, and the pile that they form. This file is the bookkeeping.</summary>
public sealed partial class RocksController(RockMinigameManager manager) : Component
{
    readonly List<RockController> rockPile = [];
    readonly List<RockController> gameRocks = [];
    readonly RockSoundController soundController = new();

    /// <summary>The rocks that count as the cairn, in the order they joined.</summary>
    public IReadOnlyList<RockController> RockPile => rockPile;

    /// <summary>Every rock there is.</summary>
    public IReadOnlyList<RockController> GameRocks => gameRocks;

    /// <summary>Rocks taken from the strip and not put back, lost ones included.</summary>
    public int RocksUsedThisGame { get; private set; }

    public CairnBase? CurrentBase { get; private set; }
    public PlayField Field => manager.Field;

    /// <summary>Nothing is held, and every rock there is lies still in the cairn.</summary>
    public bool IsSettled => RockSelected is null && gameRocks.TrueForAll(static rock => rock.IsInPile);

    public CairnBase SpawnBase(int baseNumber)
    {
        Field.PlatformParent.DestroyChildren();
        return CurrentBase = Field.PlatformParent.Add(new CairnBase(baseNumber));
    }

    public RockController SpawnAssociatedRock(RockButton button, Vector2 screenPoint)
    {
        var rock = new RockController(manager, button.RockNumber) { SourceButton = button };
        Field.WorldCanvas.Add(rock.Placed(ToWorld(screenPoint)));
        button.Disable();
        button.Reenable();
        CountRocksUsed(RocksUsedThisGame + 1);
        return rock;
    }

    public void RegisterRock(RockController rock)
    {
        if (!gameRocks.Contains(rock))
            gameRocks.Add(rock);
        manager.UpdateStoneUseStats();
    }

    public void AddRockToPile(RockController rock)
    {
        if (rock.IsInPile)
            return;

        RegisterRockInPile(rock);
        rock.IsInPile = true;
        manager.CheckCairnSize();
    }

    public void RemoveRockFromPile(RockController rock)
    {
        if (!rock.IsInPile)
            return;

        UnregisterRockFromPile(rock);
        rock.IsInPile = false;
        manager.CheckCairnSize();
    }

    /// <summary>Takes a rock out of the world at once, and measures what is left.</summary>
    public void DestroyRock(RockController rock)
    {
        if (RockSelected == rock)
            LetGo();
        gameRocks.Remove(rock);
        RemoveRockFromPile(rock);
        rock.Hidden().Destroy();
    }

    /// <summary>Destroys a rock where the player can see and hear it.</summary>
    public void Crumble(RockController rock, string sound)
    {
        Field.Puff(rock.Position);
        MinigameSounds.Play($"rock-stacking/{sound}");
        DestroyRock(rock);
    }

    public void ClearRocks()
    {
        EndDrag();
        DisableSelectedTool();
        while (gameRocks is [.., var last])
            DestroyRock(last);
        CountRocksUsed(0);
    }

    /// <summary>The box around the base and the cairn on it. It is empty while the base is bare.</summary>
    public Rect GetRocksBounds()
    {
        if (CurrentBase?.Collider.Bounds is not { } baseBounds)
            return default;

        Rect? bounds = null;
        foreach (var rock in rockPile)
        {
            if (rock.IsStable && rock.PolyCollider.Bounds is var own && own.Bottom < baseBounds.Bottom)
                bounds = (bounds ?? baseBounds).Union(own);
        }

        return bounds ?? default;
    }

    /// <summary>How high the rocks reach that lie where they settled, counted just now or not, in metres.</summary>
    public float GetUnmovedHeight()
    {
        var foot = CurrentBase?.Collider.Bounds.Bottom ?? 0;
        var top = foot;
        foreach (var rock in gameRocks)
            top = Math.Min(top, rock.UnmovedTop ?? foot);
        return PlayFieldUnits.RoundedMetres((foot - top) / PlayFieldUnits.Metre);
    }

    /// <summary>The lowest rock of the cairn; of those that are level to a centimetre, the leftmost.</summary>
    public BottomRockInfo GetBottomRockInfo() => rockPile
        .Select(static rock => new BottomRockInfo(rock, rock.BottomLeftPos()))
        .DefaultIfEmpty(new BottomRockInfo(null, CurrentBase?.Position ?? Vector2.Zero))
        .MinBy(static info => (-MathF.Round(info.Pos.Y), MathF.Round(info.Pos.X)));

    /// <param name="speed">Metres a second.</param>
    public void PlayClickSound(float speed) => soundController.PlayClickSound(speed);

    protected override void OnCreate() => Node.AddComponent(soundController);

    void RegisterRockInPile(RockController rock)
    {
        rockPile.Add(rock);
        manager.UpdateStoneUseStats();
    }

    void UnregisterRockFromPile(RockController rock)
    {
        rockPile.Remove(rock);
        manager.UpdateStoneUseStats();
    }

    void CountRocksUsed(int count)
    {
        RocksUsedThisGame = count;
        manager.GameUI.UpdateRocksLeftDisplay(Math.Max(RockMinigameManager.RockAllowance - count, 0));
        manager.UpdateStoneUseStats();
    }
}
