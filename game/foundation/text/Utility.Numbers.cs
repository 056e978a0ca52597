// Rounding here takes halves to the even neighbour.
public sealed partial class Utility
{
    /// <summary>Cuts off all but that many decimals. The result is as precise as a float.</summary>
    public static double Truncate2(double value, int digits)
    {
        var scale = Math.Pow(10, digits);
        return (float)(Math.Truncate(scale * value) / scale);
    }

    /// <summary>Keeps that many significant digits of a number whose whole part has more.</summary>
    public static double RoundToX(double num, int digits)
    {
        var wholeDigits = Math.Floor(Math.Log10(num) + 1);
        return wholeDigits > digits ? RoundToMultiple(num, MathF.Pow(10f, (float)(wholeDigits - digits))) : num;
    }

    /// <summary>Rounds to that many decimals.</summary>
    public static double RoundToXFromEnd(double num, int digits) => RoundToMultiple(num, Math.Pow(10, -digits));

    /// <summary>Rounds to tens, or more coarsely the larger the number is.</summary>
    public static double RoundToXFromEnd(double num) => RoundToMultiple(num, num switch
    {
        > 10_000_000_000 => 10_000,
        > 10_000_000 => 1000,
        > 10_000 => 100,
        _ => 10,
    });

    public static long Fib(int n)
    {
        var (current, next) = (0L, 1L);
        for (var i = 0; i < n; i++)
            (current, next) = (next, current + next);
        return current;
    }

    /// <summary>The factorial; 1 for anything below 2.</summary>
    public static long Fac(long x)
    {
        var product = 1L;
        for (; x > 1; x--)
            product *= x;
        return product;
    }

    /// <summary>Wraps an index, negative ones too, into a list of that length; 0 for an empty list.</summary>
    public static int Repeat(int id, int length) => (int)MathF.Round(Maths.Wrap(id, length));

    private static double RoundToMultiple(double num, double step) => Math.Round(num / step) * step;
}
