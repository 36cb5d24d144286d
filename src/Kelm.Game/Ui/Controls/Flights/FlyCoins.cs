using Kelm.Game.Core.Currencies;
using Kelm.Game.Core.Vibration;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Ui.Controls.Flights;

/// <summary>Flies copies of an icon to a target, which pulses while the currency's counters count up.</summary>
public static class FlyCoins
{
    private const int MilisecVibrationDelay = 30;
    private const VibrationData.VibrationType Tick = VibrationData.VibrationType.SuperLight;

    private static readonly PerRun<FlyData?> Data = new();
    private static readonly PerRun<Dictionary<string, Tween>> Pulses = new(() => []);

    public delegate void CompleteFly(CompleteCallbackType type, int index);

    public static FlyData InitCoins() => Data.Value = FlyData.Load();

    /// <summary>Credit the amount first. The icon is only a template: it may be hidden, or go after the call.</summary>
    /// <remarks>
    /// Copies fly above every screen; while <paramref name="isCovered"/> holds they fly on unseen. Without it, they do so
    /// while a pop-up is open over the screen, the HUD or the world that they set out from.
    /// </remarks>
    public static void Fly(
        IHasNode flyIcon,
        IHasNode toRect,
        string flyName,
        CompleteFly? onComplete = null,
        IHasNode? startPositionTr = null,
        Func<bool>? isCovered = null)
    {
        var flight = (Data.Value ?? InitCoins()).FindParamByName(flyName);
        ShowProgress(flight, 0);
        if (isCovered is null && ScreenHelper.CurrentRoot is { } root)
        {
            var mark = root.MarkOf(flyIcon.Node);
            isCovered = () => root.IsAlive && root.IsCoveredSince(mark);
        }

        var target = toRect.Node;
        var distance = Vector2.Distance(flyIcon.Node.WorldPosition, target.WorldPosition);
        for (var i = 0; i < flight.CountFly; i++)
        {
            var index = i;
            var copy = FlyLayer.CopyOf(flyIcon.Node);
            if (startPositionTr is not null)
                copy.WorldPosition = startPositionTr.Node.WorldPosition;

            Launch(copy, target.WorldPosition, distance, flight, index, isCovered)
                .OnComplete(() => Land(copy, target, flight, index, onComplete));
        }
    }

    /// <summary>A callback for those who care only about the last landing.</summary>
    public static CompleteFly WhenLanded(Action action) => (type, _) =>
    {
        if (type == CompleteCallbackType.Full)
            action();
    };

    private static Tween Launch(Node copy, Vector2 goal, float distance, FlyParam flight, int index, Func<bool>? isCovered)
    {
        var heading = goal - copy.WorldPosition;
        heading = heading.Length() > 0.00001f ? Vector2.Normalize(heading) : Vector2.Zero;
        var swerve = Vector2.Transform(heading, Matrix3x2.CreateRotation(float.DegreesToRadians(BendAngle(flight))));

        // In the parent's space, so that an interface flight keeps its course while the camera moves.
        var start = copy.Position;
        var side = copy.Parent!.ToLocal(copy.WorldPosition + (swerve * distance * Between(0.2f, 0.4f)));
        var end = copy.Parent.ToLocal(goal);
        var scale = copy.Scale;
        HideIfCovered();

        // It has no target: the landing must run whatever becomes of the copy.
        return Tween.Over(null, flight.Duration + (index * flight.BetweenFly), time =>
        {
            var way = flight.EasyFly.Evaluate(time) * 2;
            copy.Position = way < 1 ? Vector2.Lerp(start, side, way) : Vector2.Lerp(side, end, way - 1);
            copy.Scale = scale * float.Lerp(1, flight.ChangeScale, time);
            HideIfCovered();
        });

        void HideIfCovered()
        {
            if (isCovered is not null && copy.IsAlive)
                copy.SetActive(!isCovered());
        }
    }

    private static float BendAngle(FlyParam flight)
    {
        var angle = Between(flight.RotationDirectionMin, flight.RotationDirection);
        var isFlipped = flight.SideMove == SideMove.Random ? Between(0, 1) > 0.5f : flight.SideMove == SideMove.Left;
        return isFlipped ? -angle : angle;
    }

    private static float Between(float min, float max) => float.Lerp(min, max, Stage.Random.NextSingle());

    private static void Land(Node copy, Node target, FlyParam flight, int index, CompleteFly? onComplete)
    {
        var isLast = index == flight.CountFly - 1;
        try
        {
            if (index == 0)
                onComplete?.Invoke(CompleteCallbackType.First, 0);
            onComplete?.Invoke(CompleteCallbackType.Each, index + 1);
            ShowProgress(flight, (float)index / flight.CountFly);
            if (flight.IsVibro && index != 1)
                VibrationData.Vibrate(Tick, index == 0 ? 0 : (index * MilisecVibrationDelay) + 1);
            if (target.IsAlive)
                Pulse(target, flight);
            if (isLast)
                onComplete?.Invoke(CompleteCallbackType.Full, index);
        }
        finally
        {
            copy.Destroy();
            if (isLast)
                ShowProgress(flight, 1);
        }
    }

    private static void Pulse(Node target, FlyParam flight)
    {
        // A pulse begun on top of another, also one of another flight, would leave the target swollen.
        foreach (var (name, pulse) in Pulses.Value)
        {
            if (name == flight.Name || pulse.Target == target)
                pulse.Kill(complete: true);
        }

        Pulses.Value[flight.Name] = target.ScaleTo(target.Scale * flight.ToScale, flight.TimeScale).Yoyo(2);
    }

    private static void ShowProgress(FlyParam flight, float progress)
    {
        if (flight.CurrencyType != CurrencyType.none)
            CurrencyController.Get.UpdateProgressViewAdd(flight.CurrencyType, progress);
    }
}
