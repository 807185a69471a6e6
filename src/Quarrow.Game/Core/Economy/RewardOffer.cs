namespace Quarrow.Game.Core.Economy;

/// <summary>The rewards that the game can grant.</summary>
public enum RewardOffer
{
    /// <summary>Nothing has been offered yet.</summary>
    None = 0,

    /// <summary>A wave of day visitors on jet skis.</summary>
    JetSkis = 1,

    /// <summary>The VIP's crystals or cash.</summary>
    Vip = 2,

    /// <summary>The speed booster.</summary>
    Speed = 3,

    /// <summary>The offline earnings, doubled.</summary>
    DoubleOffline = 4,

    /// <summary>The earn booster.</summary>
    Earn = 5,

    /// <summary>A skip to the end of the night.</summary>
    NightSkip = 6,

    /// <summary>Ten minutes off a tent's build timer.</summary>
    TentTimer = 7,

    /// <summary>Ten minutes off a station's construction timer.</summary>
    StationTimer = 8,

    /// <summary>The timed cash gift.</summary>
    Gift = 9,
}
