using Kelm.Game.Core.Player;

namespace Kelm.Game.World.Objects;

/// <summary>The labels that a location object shows in the world. They step aside while a piece is dragged.</summary>
public sealed class LocationObjectCanvas(params Canvas[] canvases) : Component
{
    private const int RaisedOrder = 1001;

    private readonly int[] sorting = Array.ConvertAll(canvases, canvas => canvas.SortingOrder);
    private KelmPlayer player = null!;

    [Inject]
    public void Construct(KelmPlayer player) => this.player = player;

    public void SetActiveWorldCanvas(bool isActive)
    {
        // Hidden, not deactivated: the widgets on them go on counting, and finish their flights.
        foreach (var canvas in canvases)
        {
            var group = canvas.Node.Get<Group>() ?? canvas.Node.Attach(new Group());
            (group.Alpha, group.BlocksInput) = (isActive ? 1 : 0, isActive);
        }
    }

    public void MoveWorldCanvasUp(bool isUp)
    {
        for (var i = 0; i < canvases.Length; i++)
            canvases[i].SortingOrder = isUp ? RaisedOrder : sorting[i];
    }

    protected override void OnStart() => Listen(player.onMoveMergeElement, result => SetActiveWorldCanvas(!result.IsMove));
}
