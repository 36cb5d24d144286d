using Kelm.Engine.Animation;

namespace Kelm.Game.Tutorial.Speakers;

/// <summary>The guide's figure: an entrance, and then a mood. It stands on its node's pivot, facing right.</summary>
public sealed class ChibikTutorialAnimation : Component
{
    private const float EntranceSpeed = 1.5f;

    private readonly Rig figure = new("guide/keeper");

    public ChibikTutorialAnimation() => this.Named("Guide").Add(figure);

    /// <summary>Each is also the name of its clip.</summary>
    public enum AnimType
    {
        none,
        appearance,
        calm,
        enthusiastic,
        alarming,
        alarming_appearance,
    }

    /// <summary>Waits for the running clip to end, which a mood never does.</summary>
    public void DoAnim(AnimType type, bool appear)
    {
        var entrance = type == AnimType.alarming ? AnimType.alarming_appearance : AnimType.appearance;
        Run(appear ? Perform(entrance, type) : Perform(type, AnimType.none));
    }

    private IEnumerable<Wait> Perform(AnimType first, AnimType second)
    {
        while (figure.Track().IsPlaying)
            yield return Wait.Frame;

        Play(first);

        // An entrance asked for as the mood has just been played: the guide does not come in twice.
        if (second != first)
            figure.onComplete.Add(GoOn);

        void GoOn(string clip)
        {
            figure.onComplete.Remove(GoOn);
            Play(second);
        }
    }

    private void Play(AnimType type)
    {
        if (type == AnimType.none)
            return;

        var isEntrance = type is AnimType.appearance or AnimType.alarming_appearance;
        figure.Play($"{type}", loop: !isEntrance).Speed = isEntrance ? EntranceSpeed : 1;
    }
}
