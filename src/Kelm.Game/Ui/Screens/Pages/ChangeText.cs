using Kelm.Game.Data.Locale;

namespace Kelm.Game.Ui.Screens.Pages;

/// <summary>Gives a label a plain text, or another key when it is a translated one.</summary>
public sealed record ChangeText(Label TextChange, string ToText = "", string LocaleKey = "", bool IsSuffix = true) : IPageAction
{
    public float DoAction()
    {
        if (LocaleKey.Length == 0)
        {
            TextChange.Text = ToText;
        }
        else if (TextChange.Node.Get<LocaleComponent>() is { } translated)
        {
            translated.SetKey(LocaleKey);
            translated.SetLocale(IsSuffix);
        }

        return 0;
    }
}
