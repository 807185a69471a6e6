namespace Quarrow.Game.Services.Entrance;

/// <summary>One of the entrance's five desks.</summary>
/// <param name="Receptionist">Who works there; his object is shown once the desk is hired.</param>
/// <param name="Desk">Shown once the desk is hired. It holds the tiers.</param>
/// <param name="Tiers">The desk's five looks.</param>
/// <param name="Placeholder">Shown until the desk is hired.</param>
public sealed record CheckInDesk(GirisCalisan Receptionist, Node Desk, IReadOnlyList<Node> Tiers, Node Placeholder);
