namespace Quarrow.Game.Core.Economy;

/// <summary>The integer power on which prices and incomes grow.</summary>
public static class ZelkPow
{
    /// <summary>Raises a number to a power by repeated squaring; 1 for an exponent of 0 or less.</summary>
    public static double Pow(double num, int exp)
    {
        double result = 1;
        for (; exp > 0; exp /= 2)
        {
            if (exp % 2 == 1)
            {
                result *= num;
            }

            num *= num;
        }

        return result;
    }
}
