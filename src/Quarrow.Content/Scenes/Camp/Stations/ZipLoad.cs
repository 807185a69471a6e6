namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>A rider's weight on the <see cref="ZipCable"/>.</summary>
public sealed class ZipLoad : Component
{
    /// <summary>How far down the run it hangs, from 0 to 1. At either end it bends nothing.</summary>
    public float Share { get; set; }
}
