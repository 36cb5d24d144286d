using Kelm.Game.Core.Saves;

namespace Kelm.Game.Events.Battle;

/// <summary>One fighter's energy, and how much of its change the views have shown.</summary>
public sealed class PlayerDescriptor : ISingleObject
{
    public float Hp { get; set; }

    public float LastHp { get; set; }

    public bool IsHit { get; set; }

    public void InitValue(float maxHp)
    {
        Hp = maxHp;
        LastHp = maxHp;
        IsHit = false;
    }

    public void Hit(float damage)
    {
        IsHit = true;
        Hp = Math.Max(Hp - damage, 0);
    }

    public void CopyFrom(PlayerDescriptor other) => (Hp, LastHp, IsHit) = (other.Hp, other.LastHp, other.IsHit);
}
