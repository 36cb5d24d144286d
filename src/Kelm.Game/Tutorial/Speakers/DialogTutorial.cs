/*
 * Holds a line of dialogue and reports the tap that ends it: SetText fills the box, and
 * ContinueDialog sets IsContinue, which nothing here sets back.
 */
namespace Kelm.Game.Tutorial.Speakers;

/// <summary>A line of dialogue under the portrait of whoever says it.</summary>
public sealed partial class DialogTutorial : Component
{
    public enum DialogPerson
    {
        Hero,
        Ally,
        Elder,
        Chibik,
        Stump,
        Frog,
        HellDog,
        HeroAlt,
    }

    public bool IsContinue { get; private set; }

    public void SetText(string text, DialogPerson person)
    {
        sayText.Text = text;
        portraits.GetValueOrDefault(person)?.SetActive(true);
    }

    public void SetIconCurrency(string sprite)
    {
        currency.Art = sprite;
        currency.Node.SetActive(true);
    }

    public void ContinueDialog() => IsContinue = true;

    /// <summary>
    /// Each start begins from the layout position, since a bob killed halfway would otherwise leave
    /// the arrow up to 10 units off.
    /// </summary>
    protected override void OnEnable() => arrow.At(ArrowX, ArrowY).MoveBy(new(10, 0), 0.9f).Yoyo();

    protected override void OnDisable() => arrow.KillTweens();
}
