using Yelvo.Core.Saving;
using Yelvo.Pet.Animation;
using Yelvo.Platform.Assets;

namespace Yelvo.Pet.Levels;

/// <summary>What each celebration shows and says. Entry k - 1 of a list is for reaching level k.</summary>
public sealed record LevelUpCutsceneInfoDatabase(
    LevelUpBondCutsceneInfo[] BondCutsceneInfo,
    LevelUpAuraCutsceneInfo[] AuraCutsceneInfo,
    AnimationOffset[] AnimationOffsets)
{
    public static LevelUpCutsceneInfoDatabase Instance => Content.Load<LevelUpCutsceneInfoDatabase>("pet/celebrations");

    public Vector2 GetOffset(string clip) =>
        Array.Find(AnimationOffsets, entry => entry.Clip == clip)?.Offset ?? Vector2.Zero;
}

/// <param name="MessageAfter">Shown as the new level appears.</param>
/// <param name="Messages">Shown afterwards, one for each tap.</param>
public abstract record ALevelUpCutsceneInfo(string MessageAfter, string[] Messages);

public sealed record LevelUpBondCutsceneInfo(
    string AnimationBefore, string AnimationAfter, string MessageAfter, string[] Messages)
    : ALevelUpCutsceneInfo(MessageAfter, Messages);

public sealed record LevelUpAuraCutsceneInfo(
    Sprite? PlainMandalaBefore, Sprite? GoldMandalaBefore, Sprite PlainMandalaAfter, Sprite GoldMandalaAfter,
    string MessageAfter, string[] Messages) : ALevelUpCutsceneInfo(MessageAfter, Messages)
{
    public Sprite? MandalaBefore => SaveDataManager.Save.UseFounderAura ? GoldMandalaBefore : PlainMandalaBefore;

    public Sprite MandalaAfter => SaveDataManager.Save.UseFounderAura ? GoldMandalaAfter : PlainMandalaAfter;
}
