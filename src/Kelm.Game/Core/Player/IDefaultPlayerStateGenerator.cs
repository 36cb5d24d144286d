namespace Kelm.Game.Core.Player;

/// <summary>Fills a player with the state of a new game.</summary>
public interface IDefaultPlayerStateGenerator
{
    void Generate(KelmPlayer player);
}
