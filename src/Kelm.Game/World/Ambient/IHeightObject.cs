namespace Kelm.Game.World.Ambient;

/// <summary>Something sorted by <see cref="HeightPositionObject"/> that wants to know its depth, or to keep it.</summary>
public interface IHeightObject
{
    bool IsCanChangePosition { get; }

    void ChangeZPos(float zPosNew);
}
