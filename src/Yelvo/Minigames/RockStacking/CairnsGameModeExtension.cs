/*
 * Counts both time-attack modes as timed, and no other mode.
 */
namespace Yelvo.Minigames.RockStacking;

public static class CairnsGameModeExtension
{
    public static bool IsTimeAttack(this CairnsGameMode mode) =>
        mode is CairnsGameMode.TimeAttack or CairnsGameMode.TimeAttackB;
}
