using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Economy;

/// <summary>What the exchange page shows of one offer.</summary>
/// <param name="Title">Its name.</param>
/// <param name="Amount">The money it pays.</param>
/// <param name="Loading">Stands in for the amount until that is known.</param>
/// <param name="Price">The crystals it costs.</param>
/// <param name="Button">Takes it.</param>
public sealed record ExchangeCard(Label Title, Label Amount, Node Loading, Label Price, Button Button);
