using Quarrow.Platform.Rendering;

namespace Quarrow.Game.Core.Ambience;

/// <summary>Slides the ripples of the sea along.</summary>
public sealed class Denizanimation : Component
{
    /// <summary>Texture units a second, across.</summary>
    public float ScrollX { get; init; }

    /// <summary>Texture units a second, towards the viewer.</summary>
    public float ScrollY { get; init; }

    /// <summary>Whether the ripples slide.</summary>
    public bool hareketli { get; set; } = true;

    /// <summary>The water.</summary>
    public required Sea _this { get; init; }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (hareketli)
        {
            _this.TextureOffset = new Vector2(ScrollX, ScrollY) * (float)Engine.Time;
        }
    }
}
