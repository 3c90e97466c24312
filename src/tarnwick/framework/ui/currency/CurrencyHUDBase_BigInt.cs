namespace Tarnwick.UI;

/// <summary>The base of counters for a currency without an upper limit.</summary>
public abstract class CurrencyHUDBase_BigInt : CurrencyHUD<BigInteger, BigInteger>
{
    /// <summary>Shares are worked out in whole parts of this.</summary>
    public const int BIG_INTEGER_CALC_FACTOR = 10000;

    private protected sealed override BigInteger IconsFor(BigInteger gain) => PartOf(gain, _fxCountPerValue);

    private protected sealed override BigInteger PartOf(BigInteger gain, float share) =>
        gain * (long)(share * BIG_INTEGER_CALC_FACTOR) / BIG_INTEGER_CALC_FACTOR;

    private protected sealed override BigInteger Sum(BigInteger settled, BigInteger counted) => settled + counted;
}
