/*
 * Grades opponents in three steps; an unset value reads as Low.
 */
namespace Kelm.Game.Events.Battle;

public enum TypeEnemy
{
    Low = 0,
    Normal = 1,
    Hard = 2,
}
