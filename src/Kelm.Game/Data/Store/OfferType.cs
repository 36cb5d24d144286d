/*
 * Numbers the timed offers from none upward, so their order fixes their values.
 */
namespace Kelm.Game.Data.Store;

/// <summary>The timed offers.</summary>
public enum OfferType
{
    none = 0,
    Chibi,
    Fortuna,
    Castle,
    Artifact,
    Battle,
    Inventor,
    Inventor2,
}
