using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Settings;
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.Tutorial.Selection;
using Kelm.Game.Tutorial.Speakers.Formatters;
using Kelm.Game.Tutorial.Tints;
using static Kelm.Game.Tutorial.Speakers.ChibikTutorialAnimation;

namespace Kelm.Game.Tutorial.Speakers;

/// <summary>The guide speaks over a darkened view, until the player taps.</summary>
public sealed class ChibikStepGraph : TutorialStepGraph
{
    private Chibik? chibikInst;
    private TintScreen? tintScreen;

    /// <summary>Shown as it is when there is no key.</summary>
    public string SayText { get; set; } = "";

    [TextKey]
    public string SayLocaleKey { get; init; } = "";

    public FormatSayData FormatSay { get; init; }

    /// <summary>The speaker stays on screen until the next one, or until the controller lets it go.</summary>
    public bool IsFreeze { get; init; }

    public bool IsUnBlockInput { get; init; } = true;

    public bool IsReadButton { get; init; }

    /// <summary>The step does not wait for a tap.</summary>
    public bool IsFastFreeze { get; init; }

    /// <summary>The speaker's place from the middle of the screen; zero leaves it at its usual place.</summary>
    public Vector2 Offset { get; init; }

    public CurrencyType CurrencyIcon { get; init; }

    /// <summary>How many of the following steps run before this one waits for its tap.</summary>
    public int PassNextStep { get; init; }

    public AnimType ChibikAnimType { get; init; }

    public SelectObjectStepGraph.TintScreenType Tint { get; init; } = SelectObjectStepGraph.TintScreenType.UI;

    /// <summary>The names of the nodes that stay bright.</summary>
    public string[] InFrontObjects { get; init; } = [];

    public override string Name => "Chibik";

    public void UpdateText(string text) => SayText = text;

    public override bool IsIterateStep() => true;

    public override int GetCountPassNextStep() => PassNextStep;

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        controller.UnfreezeChibik();
        controller.BlockInput(true);
        Darken();

        var speaker = chibikInst = controller.TutorUIVisual.Spawn(param.Chibik());
        speaker.Animate(ChibikAnimType, appear: true);
        if (ChibikAnimType is AnimType.appearance or AnimType.enthusiastic or AnimType.alarming)
            screenRoot.Audio.PlaySound(ClipType.ChibikShow);
        if (IsFreeze)
            controller.SetFreezeChibik(speaker);
        if (Offset != Vector2.Zero)
            speaker.Node.Position = Offset;

        speaker.Say(SayLocaleKey.Length == 0 ? SayText : ApplyFormatSay(LocaleData.Instance.GetLocaleString(SayLocaleKey)));
        if (CurrencyIcon != CurrencyType.none)
            speaker.SetIconState(data.WareHouse.FindCurrentIcon(CurrencyIcon)?.Icon);

        // The buttons come when the step waits. Until then, taps belong to the steps that run meanwhile.
        speaker.ChangeButtonsVisibility(isNextActive: false, isReadActive: false);
        return true;
    }

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param)
    {
        if (!IsFastFreeze && chibikInst is { IsAlive: true } speaker)
        {
            speaker.ChangeButtonsVisibility(isNextActive: !IsReadButton, isReadActive: IsReadButton);
            speaker.TakeAllTaps();
            yield return Wait.Until(() => speaker.IsContinue || !speaker.IsAlive);
        }

        tintScreen?.ClearElements();
    }

    public override void StepEnd(TutorialController controller, TutorialParamDefault param)
    {
        if (chibikInst is { IsAlive: true })
        {
            if (IsFreeze)
                chibikInst.DestroyNextButton();
            else
                chibikInst.Node.Destroy();
        }

        tintScreen?.ClearElements();
        if (IsUnBlockInput)
            controller.BlockInput(false);
    }

    private void Darken()
    {
        tintScreen = TintScreen.FindFirst(Tint);
        tintScreen?.MoveElementHere(null, isDarkImage: false);
        tintScreen?.MoveNamedHere(InFrontObjects);
    }

    private string ApplyFormatSay(string text)
    {
        if (FormatSay.IsEmpty)
            return text;
        if (FormatSay.Create() is { } formatter)
            return formatter.Format(text, kelmPlayer);

        Log.Error($"Not find IFormatingSay class for name \"{FormatSay.ClassName}\"");
        return text;
    }
}
