using System.Text.Json.Serialization;
using Kelm.Game.Core.Player;
using Kelm.Game.Data;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Tutorial.Graphs;

/// <summary>
/// A node of a tutorial graph. A graph file names a kind by its class name, and fills its public settable properties.
/// </summary>
public abstract class TutorialStepGraph
{
    /// <summary>Raised as the node becomes current and as the graph leaves it.</summary>
    [JsonIgnore] public readonly Signal<bool> onSelect = new();

    protected KelmPlayer kelmPlayer = null!;
    protected MainGameData data = null!;
    protected ScreenRoot screenRoot = null!;
    protected LocationManager locationManager = null!;

    /// <summary>The node's id within its graph. Saves hold it, so it must not change once it has shipped.</summary>
    public string Guid { get; set; } = "";

    /// <summary>The id of the next node; empty at the end of the graph.</summary>
    public string Output { get; set; } = "";

    [JsonIgnore]
    public virtual string Name => GetType().Name;

    /// <summary>The ids that this node links to, for the check at load.</summary>
    [JsonIgnore]
    public virtual IEnumerable<string> Links => [Output];

    [Inject]
    public void Construct(KelmPlayer player) => kelmPlayer = player;

    [Inject]
    public void Init(MainGameData data, ScreenRoot screenRoot, LocationManager locationManager) =>
        (this.data, this.screenRoot, this.locationManager) = (data, screenRoot, locationManager);

    public virtual string GetOutput(TutorialController controller, TutorialParamDefault param) => Output;

    public virtual void SetOutput(string outputGuid, string outputPortFieldName) => Output = outputGuid;

    /// <summary>Whether reaching the step counts as progress for analytics.</summary>
    public virtual bool IsIterateStep() => false;

    /// <summary>False skips the step: it is then neither run nor ended.</summary>
    public abstract bool StepStart(TutorialController controller, TutorialParamDefault param);

    public abstract IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param);

    /// <summary>After the step has run, and also when its graph is cut short.</summary>
    public abstract void StepEnd(TutorialController controller, TutorialParamDefault param);

    /// <summary>Above zero, the step starts in its turn but runs only after that many further steps.</summary>
    public virtual int GetCountPassNextStep() => 0;

    public void NotifySelect(bool isSelect) => onSelect.Raise(isSelect);

    protected Building BuildingOf(int id) =>
        kelmPlayer.GetDarkEntityById<Building>(id) ?? throw new TutorialException($"Not find building {id}");
}
