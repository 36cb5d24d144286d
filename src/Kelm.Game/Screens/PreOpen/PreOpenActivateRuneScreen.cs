/*
 * Sets the flying icon to the picture of the rune about to start, then leaves the flight itself to
 * PreOpenChestScreen.
 */
using Kelm.Game.Data.Pictures;
using Kelm.Game.Screens.Runes;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.PreOpen;

/// <summary>Carries the picture of the rune that is about to start.</summary>
[Screen(ScreenIdentificator.PreOpenActivateRune)]
public sealed class PreOpenActivateRuneScreen() : PreOpenChestScreen(ScreenIdentificator.PreOpenActivateRune)
{
    protected override void InitScreen()
    {
        // A null parameter fails this pattern and falls through to the base, which closes the
        // screen and throws.
        if (screenParam?.OtherParam is ScreenParamActivateRune { RuneUse: var rune })
        {
            var visual = data.GetResourceOfEntity<RuneVisual>(rune.GetTrueId(), ModelResourceType.Icon) ?? data.Assets.RuneVisual;
            icon.Art = visual?.GetIconByFactor((int)rune.FactorAdd) ?? "icons/rune";
        }

        // Comes last because it may start the move at once; a SpriteIcon or a chest's icon still
        // replaces the rune there.
        base.InitScreen();
    }
}
