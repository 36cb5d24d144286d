/*
 * Plays a merge in place of the cell's figure. StartAnimation dresses both pictures in the old
 * sprite; they start 46 to either side and meet at 0.12 seconds, where the second vanishes and the
 * first takes the new sprite and springs. The clip's last event hides the animation and brings the
 * figure back.
 */
using Kelm.Engine.Animation;

namespace Kelm.Game.Merge.Tokens;

/// <summary>Two tokens run together, and the next level springs out of them.</summary>
public sealed class MergeAdeptAnimation : Component
{
    private const float MeetSeconds = 0.12f;
    private const float Seconds = 0.45f;

    private readonly Picture iconsMerge1 = Kit.Icon(size: CellInnerAdept.TokenSize);
    private readonly Picture iconsMerge2 = Kit.Icon(size: CellInnerAdept.TokenSize);
    private readonly Node parentMainIcon;
    private string newSprite = "";

    public MergeAdeptAnimation(Node parentMainIcon)
    {
        this.parentMainIcon = parentMainIcon;
        this.Named("Merging").Hidden().Add(iconsMerge2, iconsMerge1).With(new ClipMachine(
            new Clip("Merge", Seconds).First()
                .X(iconsMerge1, "InQuad -46 0.12:0 0")
                .X(iconsMerge2, "InQuad 46 0.12:0 0")
                .Active(iconsMerge2, "1 0.12:0")
                .Scale(iconsMerge1, "1 0.12:0.8 0.24:1.45 0.36:0.94 1")
                .Event(MeetSeconds, ChangeFirstIcon)
                .Event(Seconds, CompleteAnimate)));
    }

    public void StartAnimation(string newSprite, string oldSprite)
    {
        this.newSprite = newSprite;
        iconsMerge1.Art = iconsMerge2.Art = oldSprite;
        // Nothing else starts the clip: switching the node off and on plays it from the beginning,
        // even when the previous merge is still running.
        Node.SetActive(false);
        Node.SetActive(true);
        parentMainIcon.SetActive(false);
    }

    public void ChangeFirstIcon() => iconsMerge1.Art = newSprite;

    public void CompleteAnimate()
    {
        Node.SetActive(false);
        parentMainIcon.SetActive(true);
    }
}
