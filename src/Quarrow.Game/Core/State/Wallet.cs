namespace Quarrow.Game.Core.State;

/// <summary>
/// The one place where money, crystals and reputation change; <see cref="GameManager"/> shows the balances.
/// Spending stores the balance at once, so store what was bought in the same frame and both reach the disk together.
/// </summary>
public static class Wallet
{
    /// <summary>Where money, reputation and lifetime earnings stop growing, safely short of infinity.</summary>
    public const double Ceiling = 1e307;

    /// <summary>An amount kept finite: one past the ceiling stops there, and one that is not a number counts as nothing.</summary>
    public static double Bounded(double amount) => double.IsNaN(amount) ? 0 : Math.Min(amount, Ceiling);

    /// <summary>The reputation that one pay-out or one trip earns.</summary>
    public static double ReputationPerUse => (GameManager.PermanentReputation * 0.1f) + 10;

    internal static SplitBalance<double> Money { get; } = new(Ceiling);

    internal static SplitBalance<int> Crystals { get; } = new(int.MaxValue);

    internal static SplitBalance<double> Reputation { get; } = new(Ceiling);

    /// <summary>Whether the money covers a price. One that is not finite can never be paid.</summary>
    public static bool CanPay(double price) => double.IsFinite(price) && price <= Money.Total;

    /// <summary>Pays a price and stores the money, if it can be paid.</summary>
    public static bool TryPay(double price)
    {
        if (!CanPay(price))
        {
            return false;
        }

        Money.Resplit(-price);
        SaveMoney();
        return true;
    }

    /// <summary>Spends crystals and stores them, if there are enough.</summary>
    public static bool TrySpendCrystals(int price)
    {
        if (price > Crystals.Total)
        {
            return false;
        }

        Crystals.Resplit(-price);
        SaveCrystals();
        return true;
    }

    /// <summary>Adds money without storing it.</summary>
    public static void AddMoney(double amount) => Money.Add(amount);

    /// <summary>Adds a pay-out of the camp to the money and the lifetime earnings, without storing them.</summary>
    public static void Earn(double amount)
    {
        Money.Add(amount);
        GameManager.SimdiyeKadarKazanilanPara = Bounded(GameManager.SimdiyeKadarKazanilanPara + Bounded(amount));
    }

    /// <summary>Adds crystals and stores the total.</summary>
    public static void AddCrystals(int amount)
    {
        Crystals.Add(amount);
        SaveCrystals();
    }

    /// <summary>Adds <see cref="ReputationPerUse"/> to the first half of the reputation, without storing it.</summary>
    public static void EarnReputation() => Reputation.Add(ReputationPerUse);

    /// <summary>Stores the money.</summary>
    public static void SaveMoney() => Engine.Save.SetDouble(SaveKeys.Money, Money.Total);

    /// <summary>Stores the reputation.</summary>
    public static void SaveReputation() => Engine.Save.SetDouble(SaveKeys.Reputation, Reputation.Total);

    /// <summary>Stores everything that is earned without being stored at once.</summary>
    public static void SaveEarnings()
    {
        SaveMoney();
        Engine.Save.SetDouble(SaveKeys.LifetimeEarnings, GameManager.SimdiyeKadarKazanilanPara);
        Engine.Save.SetInt(SaveKeys.Tickets, GameManager.SimdiyeKadarKesilenBilet);
        SaveReputation();
    }

    /// <summary>Takes the three balances from the save.</summary>
    public static void Load()
    {
        Money.Load(Engine.Save.GetDouble(SaveKeys.Money));
        Crystals.Load(Engine.Save.GetInt(SaveKeys.Crystals));
        Reputation.Load(Engine.Save.GetDouble(SaveKeys.Reputation));
    }

    internal static void Reset()
    {
        Money.Load(0);
        Crystals.Load(0);
        Reputation.Load(0);
    }

    private static void SaveCrystals() => Engine.Save.SetInt(SaveKeys.Crystals, Crystals.Total);
}
