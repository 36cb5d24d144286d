/*
 * Gives tutorial steps their arrows, texts, speakers and flying resources as factories rather than
 * objects, so that each call of a default builds a fresh visual, which one step can change without
 * touching another's. A factory can be replaced only while the set is being created.
 */
using Kelm.Engine.Animation;
using Kelm.Game.Tutorial.Arrows;
using Kelm.Game.Tutorial.Speakers;
using Kelm.Game.Ui;
using Kelm.Game.Ui.Controls.Flights;

namespace Kelm.Game.Tutorial.Graphs;

/// <summary>The templates that steps make their visuals from.</summary>
public sealed class TutorialParamDefault
{
    public Func<FlyResource> FlyResource { get; init; } = () => new FlyResource(isUIFly: true);

    public Func<Chibik> Chibik { get; init; } = () => new();

    public Func<Chibik> ChibikKelm { get; init; } = () => new();

    public Func<QuestChibik> QuestChibik { get; init; } = () => new();

    public Func<TutorialArrow> Arrow { get; init; } = () => new();

    public Func<TutorialArrow> ArrowUI { get; init; } = () => new(isUI: true);

    public Func<TutorialArrowMerge> ArrowAdept { get; init; } = () => new();

    public Func<WorldText> SayText { get; init; } = () => new(Theme.Title);

    public Func<WorldText> MergeText { get; init; } = () =>
    {
        var text = new WorldText(Theme.Title with { Color = Theme.Gold });
        text.Label.Translated("TUTORIAL_MERGE").At(-110, 150);
        return text;
    };

    /// <summary>It points up until it is turned.</summary>
    public Func<Node> MergeArrow { get; init; } = () =>
    {
        var picture = new Sprite("tutorial/merge-arrow");
        (picture.SortingLayer, picture.SortingOrder) = (SortingLayer.TintScreen, UiOrder.Tutorial);
        // The clip moves the picture inside the outer node, so a step can place and turn that node
        // freely. It starts and ends at -0.25, so the loop has no jump.
        return new Node("MergeArrow").Add(picture.Turned(180))
            .With(new ClipMachine(new Clip("Nudge", 1).First().Looping().Y(picture, "-0.25 0.25 -0.25")));
    };
}
