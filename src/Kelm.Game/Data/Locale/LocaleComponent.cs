/*
 * Builds the text for a key and writes it to the Label on the same node. OnCreate registers the
 * component with LocaleData, which calls SetLocale again at each language switch while the
 * component is alive. SetLocale looks up the text, shapes it and passes it to ForceSetText, which
 * adds the style tag where the language needs one; onSetLocale is raised last.
 */
using System.Globalization;
using Kelm.Game.Core.Utilities;

namespace Kelm.Game.Data.Locale;

/// <summary>Fills the label on its node with the text of a key, and again whenever the language changes.</summary>
public sealed class LocaleComponent(string keyForTranslate = "") : Component, ILocalized
{
    public readonly Signal onSetLocale = new();

    private string keyForTranslate = keyForTranslate;
    private string suffix = "";
    private object[]? valuesFormat;

    /// <summary>The text style that Korean and Japanese are shown in; empty or "None" for none.</summary>
    public string StyleText { get; init; } = "";

    public string Prefix { get; init; } = "";

    public string Suffix { get => suffix; init => suffix = value; }

    public bool IsFirstUpper { get; init; }

    public bool IsAllToUpper { get; init; }

    public bool IsAllLower { get; init; }

    /// <summary>Fixed values for the text's placeholders, separated by commas.</summary>
    public string FormatValues { get; init; } = "";

    public string Text => Label?.Text ?? "";

    public float FontSize
    {
        set
        {
            if (Label is { } label)
                label.Style = label.Style with { Size = value };
        }
    }

    private Label? Label => Node.Get<Label>();

    /// <summary>Takes effect at the next <see cref="SetLocale"/>.</summary>
    public void SetKey(string key) => keyForTranslate = key;

    /// <inheritdoc cref="SetKey"/>
    public void SetFormatValue(params object[] values) => valuesFormat = values;

    /// <summary>
    /// Refreshes the label at once, so a new key or format values set before this call show up with
    /// it.
    /// </summary>
    public void SetSuffix(string text)
    {
        suffix = text;
        SetLocale();
    }

    public void SetLocale(bool isUseSuffix = true)
    {
        // Without a key or a label the shown text stays as it is and onSetLocale is not raised.
        if (keyForTranslate.Length == 0 || Label is null)
            return;

        // Case is changed before anything is inserted, so the format values, prefix and suffix
        // keep their own.
        var text = ApplyCase(LocaleData.Instance.GetLocaleString(keyForTranslate));
        if (FormatValues.Length > 0)
            text = string.Format(CultureInfo.InvariantCulture, text, args: FormatValues.Split(','));
        text = Prefix + text + (isUseSuffix ? suffix : "");
        // This second pass also fills placeholders in the prefix and suffix. When FormatValues is
        // set as well, the first pass has used up {0}, so one meant for this pass must be written
        // {{0}} in the table.
        if (valuesFormat is not null)
            text = string.Format(CultureInfo.InvariantCulture, text, valuesFormat);

        ForceSetText(text);
        onSetLocale.Raise();
    }

    /// <summary>
    /// The language only decides on the style tag; the text is shown as given.
    /// </summary>
    public void ForceSetText(string text, string? lang = null)
    {
        Label?.Text = text;
        ApplyTag(string.IsNullOrEmpty(lang) ? LocaleData.Instance.CurrentLangKey : lang);
    }

    public void ApplyTag(string lang)
    {
        // Wraps whatever the label shows now, so the plain text must be set before each call or
        // the tags nest.
        if (lang is "KO" or "JA" && StyleText is not ("" or "None"))
            Label?.Text = $"<style={StyleText}>{Text}</style>";
    }

    /// <summary>
    /// The label itself measures the lines, so the text is swapped in, counted and the shown text
    /// put back.
    /// </summary>
    public int GetTextLineCount(string text)
    {
        if (Label is not { } label)
            return 0;

        (var shown, label.Text) = (label.Text, text);
        var lines = label.LineCount;
        label.Text = shown;
        return lines;
    }

    protected override void OnCreate()
    {
        LocaleData.Instance.AddListenLocaleComponent(this);
        SetLocale();
    }

    private string ApplyCase(string text)
    {
        // With both flags set lower case wins, as it runs later; IsFirstUpper then works on that
        // result.
        if (IsAllToUpper)
            text = text.ToUpperInvariant();
        if (IsAllLower)
            text = text.ToLowerInvariant();
        return IsFirstUpper ? text.FirstCharacterToUpper() : text;
    }
}
