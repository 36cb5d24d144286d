using Kelm.Game.Events.Battle;

namespace Kelm.Game.Ui.Hud.Pushes;

/// <summary>The panel with both fighters, as the battle's banner drives it.</summary>
public interface IDuelPanel
{
    BattleEventEntity BattleEvent { set; }

    void Init();

    void UpdateInfo();

    void UpdateHit();
}
