namespace Kelm.Game.Data.Locale;

/// <summary>Something on show whose text follows the current language.</summary>
public interface ILocalized
{
    bool IsAlive { get; }

    void SetLocale(bool isUseSuffix = true);
}
