/*
 * Pairs an amount with the way it is paid.
 */
namespace Brixolo.Game.Board;

public enum PriceType
{
    Coins,
    Ads,
}

public readonly record struct Price(PriceType type, int value);
