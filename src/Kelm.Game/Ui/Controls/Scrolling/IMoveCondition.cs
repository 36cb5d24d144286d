namespace Kelm.Game.Ui.Controls.Scrolling;

/// <summary>The owner of a pair of arrows.</summary>
public interface IMoveCondition
{
    bool IsMovePrev(string idMover);

    bool IsMoveNext(string idMover);

    void OnMovePrev(string idMover);

    void OnMoveNext(string idMover);
}
