/*
 * Makes speakers through factories, so that each call of a default gives a new one.
 */
using Kelm.Game.Tutorial.Speakers;

namespace Kelm.Game.Tutorial.Graphs;

public sealed partial class TutorialParamDefault
{
    public Func<Chibik> Chibik { get; init; } = () => new Chibik();

    public Func<Chibik> ChibikKelm { get; init; } = () => new Chibik();

    public Func<QuestChibik> QuestChibik { get; init; } = () => new QuestChibik();
}
