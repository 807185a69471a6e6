using Quarrow.Game.Core.State;

namespace Quarrow.Game.Services;

/// <summary>One of the service buildings that share <see cref="HizmetlerParent"/>.</summary>
/// <param name="Keys">Its name and its save keys.</param>
/// <param name="KazandirilanilkPara">The base pay of one use.</param>
/// <param name="baslangicSaniyesi">The base seconds of one use.</param>
public sealed record ServiceKind(ServiceKeys Keys, double KazandirilanilkPara, float baslangicSaniyesi)
{
    /// <summary>The WC.</summary>
    public static ServiceKind Wc { get; } = new(ServiceKeys.Wc, 4, 15);

    /// <summary>The laundry.</summary>
    public static ServiceKind Laundry { get; } = new(ServiceKeys.Laundry, 6, 20);

    /// <summary>The entrance. Its pay is only shown: the tent group pays for a check-in.</summary>
    public static ServiceKind Entrance { get; } = new(ServiceKeys.Entrance, 5, 17);

    /// <summary>The factor by which each level multiplies the base pay.</summary>
    public float PayGrowth { get; private init; } = 1.0582f;

    /// <summary>The restaurant, whose base meal time is the scene's to set.</summary>
    public static ServiceKind Restaurant(float mealSeconds) => new(ServiceKeys.Restaurant, 6, mealSeconds) { PayGrowth = 1.058f };
}
