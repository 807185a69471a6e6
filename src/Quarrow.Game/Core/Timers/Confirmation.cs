using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Timers;

/// <summary>The parts of the box that asks before crystals are spent.</summary>
/// <param name="Box">The whole box, hidden until it is needed.</param>
/// <param name="areusure">The question.</param>
/// <param name="crystalshowforyesno">The price.</param>
/// <param name="Yes">Spends the crystals.</param>
/// <param name="yestext">Its label.</param>
/// <param name="No">Keeps them.</param>
/// <param name="notext">Its label.</param>
public sealed record Confirmation(Node Box, Label areusure, Label crystalshowforyesno, Button Yes, Label yestext, Button No, Label notext);
